namespace Glimmerdash.Engine;

/// <summary>A layered, keyframed picture.</summary>
public sealed class Clip
{
    internal Clip(Node[] nodes, ClipLayer[] layers, Keyframes keyframes, bool loops) =>
        (Nodes, Layers, Keyframes, Loops) = (nodes, layers, keyframes, loops);

    internal Node[] Nodes { get; }

    internal ClipLayer[] Layers { get; }

    internal Keyframes Keyframes { get; }

    internal bool Loops { get; }
}

/// <summary>The picture that one of a clip's nodes carries.</summary>
sealed record ClipLayer(int Node, Sprite Picture, Color Color, bool Glow);
