namespace Glimmerdash.Playtest;

/// <summary>
/// The screens and popups in the states whose records the tests hold to their approved ones: the wizard, the lessons,
/// the wheel, the challenges and every kind of ad. To look at before approving a change.
/// </summary>
sealed class FramesTour : Tour
{
    public override void Take(Album album)
    {
        foreach (var walk in Frames.Walks)
            walk.Take(new FrameStop((game, state) => album.Add(game, $"frames/{state}")));
    }
}
