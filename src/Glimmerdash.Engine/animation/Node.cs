namespace Glimmerdash.Engine;

/// <summary>A bone, a clip layer or an animated object at one moment.</summary>
record struct NodeState(Vector2 Position, float Rotation, Vector2 Scale, float Alpha)
{
    public readonly Matrix3x2 Matrix => Placement.Of(Position, Rotation, Scale);

    public void Apply(NodeProperty property, float value)
    {
        switch (property)
        {
            case NodeProperty.X: Position += new Vector2(value, 0); break;
            case NodeProperty.Y: Position += new Vector2(0, value); break;
            case NodeProperty.Rotation: Rotation += value; break;
            case NodeProperty.Scale: Scale *= value; break;
            case NodeProperty.ScaleX: Scale *= new Vector2(value, 1); break;
            case NodeProperty.ScaleY: Scale *= new Vector2(1, value); break;
            case NodeProperty.Alpha: Alpha *= value; break;
        }
    }
}

/// <summary>A bone or a clip layer at rest. Its parent, if it has one, comes before it.</summary>
sealed record Node(string Name, int Parent, NodeState Rest, bool InheritsScale);
