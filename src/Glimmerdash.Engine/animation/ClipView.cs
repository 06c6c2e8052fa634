namespace Glimmerdash.Engine;

/// <summary>Plays a clip in place, from its beginning each time it is enabled.</summary>
public sealed class ClipView : Graphic
{
    ClipPlayback? playback;

    public Clip? Clip
    {
        get => playback?.Clip;
        set => playback = value is null ? null : new ClipPlayback(value);
    }

    protected override void OnEnabled() => playback?.Rewind();

    protected override void OnFrame() => playback?.Advance(playback.Clip.Loops);

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity) =>
        playback?.Paint(painter, toPixels, opacity * Alpha);
}
