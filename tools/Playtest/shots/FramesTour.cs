namespace Glimmerdash.Playtest;

/// <summary>The states whose records the tests hold to their approved ones, to look at before approving a change.</summary>
sealed class FramesTour : Tour
{
    public override void Take(Album album)
    {
        foreach (var walk in Frames.Walks)
            walk.Take(new FrameStop((game, state) => album.Add(game, $"frames/{state}")));
    }
}
