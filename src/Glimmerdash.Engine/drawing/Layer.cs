namespace Glimmerdash.Engine;

/// <summary>Gives its object and all below it a place in the order of drawing and tapping.</summary>
public class Layer : Component
{
    public Layer() => Node = new LinkedListNode<Layer>(this);

    /// <summary>Higher is nearer. Among equals, the last one enabled is nearest.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning)
                Object.World.Layers.Add(this);
        }
    }

    public bool ReceivesInput { get; set; } = true;

    internal LinkedListNode<Layer> Node { get; }

    protected override void OnEnabled() => Object.World.Layers.Add(this);

    protected override void OnDisabled() => Node.List?.Remove(Node);
}
