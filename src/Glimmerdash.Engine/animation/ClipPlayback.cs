namespace Glimmerdash.Engine;

/// <summary>One showing of a clip, and how far it has come.</summary>
sealed class ClipPlayback(Clip clip)
{
    readonly Pose pose = new(clip.Nodes);

    public Clip Clip => clip;

    public float Moment { get; private set; }

    public void Rewind() => Moment = 0;

    public void Advance(bool loops) => Moment = clip.Keyframes.Advance(Moment, Time.Delta, loops);

    public void Paint(Painter painter, in Matrix3x2 toPixels, float opacity)
    {
        pose.Sample(clip.Keyframes, Moment, clip.Loops);
        foreach (var (node, picture, color, glow) in clip.Layers)
        {
            var alpha = pose.AlphaOf(node) * opacity;
            if (alpha > 0)
                painter.Draw(picture, pose.Matrices[node] * toPixels, color.Premultiplied(alpha, glow));
        }
    }
}
