namespace Glimmerdash.Engine;

/// <summary>What a host supplies. The same host and the same input give the same run.</summary>
public sealed record Host(ContentLibrary Content, TimeProvider Clock, Random Random, string DataFolder);
