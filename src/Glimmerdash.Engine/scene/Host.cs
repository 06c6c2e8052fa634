namespace Glimmerdash.Engine;

/// <summary>What a host supplies. The same host and the same input give the same run.</summary>
public sealed record Host(ContentLibrary Content, TimeProvider Clock, Random Random, string DataFolder)
{
    /// <summary>Reads a file of the save. A test stands in for a disk that will not let it be read.</summary>
    public Func<string, byte[]> ReadFile { get; init; } = PlainFile.Read;
}
