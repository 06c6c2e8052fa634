namespace Glimmerdash.Playtest;

/// <summary>A walk through one part of the game that stops for pictures. Every subclass is part of <c>shots</c>.</summary>
abstract class Tour
{
    /// <summary>What it is called on the command line: <c>LobbyTour</c> is "lobby".</summary>
    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    public abstract void Take(Album album);
}
