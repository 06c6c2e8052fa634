namespace Glimmerdash.Engine;

/// <summary>A layered, keyframed picture.</summary>
public sealed class Clip
{
    internal Clip(string name, Node[] nodes, ClipLayer[] layers, Keyframes keyframes, bool loops) =>
        (Name, Nodes, Layers, Keyframes, Loops) = (name, nodes, layers, keyframes, loops);

    public string Name { get; }

    public float Duration => Keyframes.Duration;

    public bool Loops { get; }

    internal Node[] Nodes { get; }

    internal ClipLayer[] Layers { get; }

    internal Keyframes Keyframes { get; }

    internal void Paint(Painter painter, Pose pose, float moment, in Matrix3x2 toPixels, float opacity)
    {
        pose.Sample(Keyframes, moment, Loops);
        foreach (var (node, picture, color, glow) in Layers)
        {
            var alpha = pose.AlphaOf(node) * opacity;
            if (alpha > 0)
                painter.Draw(picture, pose.Matrices[node] * toPixels, color.Premultiplied(alpha, glow));
        }
    }
}

/// <summary>The picture that one of a clip's nodes carries.</summary>
sealed record ClipLayer(int Node, Sprite Picture, Color Color, bool Glow);
