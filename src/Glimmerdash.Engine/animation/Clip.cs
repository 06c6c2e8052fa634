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
        foreach (var layer in Layers)
        {
            var alpha = pose.AlphaOf(layer.Node) * opacity;
            if (alpha > 0)
                painter.Draw(layer.Picture, pose.Matrices[layer.Node] * toPixels, layer.Color.Premultiplied(alpha, layer.Glow));
        }
    }
}

/// <summary>The picture that one of a clip's nodes carries.</summary>
sealed record ClipLayer(int Node, Sprite Picture, Color Color, bool Glow);
