namespace Glimmerdash.Engine;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class AlreadyRunningException(string folder)
    : Exception($"Glimmerdash is already running (its data is in {folder}).");
