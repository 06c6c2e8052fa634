namespace Glimmerdash.Engine;

/// <summary>Plays a clip in place, from its beginning each time it is enabled.</summary>
public sealed class ClipView : Graphic
{
    Pose pose = new([]);
    float moment;

    public Clip? Clip
    {
        get;
        set
        {
            field = value;
            pose = new Pose(value?.Nodes ?? []);
            Restart();
        }
    }

    public bool InRealTime { get; set; }

    public void Restart() => moment = 0;

    protected override void OnEnabled() => Restart();

    protected override void OnFrame() =>
        moment = Clip?.Keyframes.Advance(moment, InRealTime ? Time.RealDelta : Time.Delta, Clip.Loops) ?? 0;

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity) =>
        Clip?.Paint(painter, pose, moment, toPixels, opacity * Alpha);
}
