namespace Glimmerdash.Playtest;

/// <summary>A walk through one part of the game that stops for pictures. <c>shots</c> takes every one.</summary>
abstract class Tour
{
    /// <summary>What it is called on the command line: <c>LobbyTour</c> is "lobby".</summary>
    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    public abstract void Take(Album album);
}
