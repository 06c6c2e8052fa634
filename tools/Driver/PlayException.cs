namespace Glimmerdash.Driver;

/// <summary>The game did not do what a player could expect of it.</summary>
public sealed class PlayException(string message) : Exception(message);
