/*
 * Keeps the running layers by order and walks them both ways: Paint from the lowest order and
 * earliest added, Hit in exact reverse, so the first hit is what was painted last. Each walk
 * descends from a layer's object and leaves out children that are inactive or have a running layer
 * of their own. Layers enter through Add and take their own node out when disabled.
 */
namespace Glimmerdash.Engine;

/// <summary>The running layers in their order: painted from the back, hit from the front.</summary>
sealed class LayerStack
{
    /// <summary>
    /// A list stays here after its last node has gone, so walks must cope with empty ones.
    /// </summary>
    readonly SortedList<int, LinkedList<Layer>> byOrder = [];
    /// <summary>
    /// Scratch space for one sorting group at a time, emptied after painting.
    /// </summary>
    readonly List<(Graphic Graphic, float Opacity)> group = [];

    public List<Canvas> Canvases { get; } = [];

    public void Add(Layer layer)
    {
        // A linked list node can be in only one list. Taking it out first also lets a repeated Add
        // move the layer to the end, nearest among its equals.
        layer.Node.List?.Remove(layer.Node);
        if (!byOrder.TryGetValue(layer.Order, out var equals))
            byOrder[layer.Order] = equals = [];

        equals.AddLast(layer.Node);
    }

    public void FollowCamera()
    {
        foreach (var canvas in Canvases)
            canvas.FollowCamera();
    }

    public void Paint(Painter painter)
    {
        for (var i = 0; i < byOrder.Count; i++)
        {
            for (var node = byOrder.GetValueAtIndex(i).First; node is not null; node = node.Next)
                Paint(node.Value.Object, painter, 1);
        }
    }

    /// <summary>The nearest tappable object at a point of the world.</summary>
    public SceneObject? Hit(Vector2 point)
    {
        for (var i = byOrder.Count - 1; i >= 0; i--)
        {
            for (var node = byOrder.GetValueAtIndex(i).Last; node is not null; node = node.Previous)
            {
                if (node.Value.ReceivesInput && Hit(node.Value.Object, point) is { } hit)
                    return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// A child with a running layer is visited through that layer's own entry, so descending into
    /// it here would paint it twice. Once its layer is disabled, it falls back to the layer above
    /// it.
    /// </summary>
    static bool SharesLayer(SceneObject child) => child.Active && child.Layer is not { IsRunning: true };

    static SceneObject? Hit(SceneObject current, Vector2 point)
    {
        if (current.Clips && !current.Covers(point))
            return null;

        var children = current.ChildList;
        // Later children are painted over earlier ones, and children over their parent, so hits
        // are sought in the opposite order.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (SharesLayer(children[i]) && Hit(children[i], point) is { } hit)
                return hit;
        }

        return current.Tappable && current.Covers(point) ? current : null;
    }

    void Paint(SceneObject current, Painter painter, float opacity)
    {
        // Comes before the multiplication below because Gather applies this object's opacity
        // itself; doing both would turn 0.5 into 0.25.
        if (current.SortsGraphics)
        {
            PaintGroup(current, painter, opacity);
            return;
        }

        opacity *= current.Opacity;
        if (opacity <= 0)
            return;

        foreach (var graphic in current.Graphics)
            graphic.PaintIfVisible(painter, opacity);

        var outerClip = painter.Clip;
        if (current.Clips)
            painter.NarrowClip(current.WorldRect);

        foreach (var child in current.ChildList)
        {
            if (SharesLayer(child))
                Paint(child, painter, opacity);
        }

        if (current.Clips)
            painter.Clip = outerClip;
    }

    void PaintGroup(SceneObject top, Painter painter, float opacity)
    {
        Gather(top, opacity);
        foreach (var member in group)
            member.Graphic.PaintIfVisible(painter, member.Opacity);

        group.Clear();
    }

    void Gather(SceneObject current, float opacity)
    {
        opacity *= current.Opacity;
        foreach (var graphic in current.Graphics)
        {
            var place = group.Count;
            // Stops at an equal order, which keeps tree order among equals: with orders 0 and 2
            // gathered, another 0 goes in between them.
            while (place > 0 && group[place - 1].Graphic.Order > graphic.Order)
                place--;

            group.Insert(place, (graphic, opacity));
        }

        foreach (var child in current.ChildList)
        {
            if (SharesLayer(child))
                Gather(child, opacity);
        }
    }
}
