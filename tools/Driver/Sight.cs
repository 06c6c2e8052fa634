namespace Glimmerdash.Driver;

/// <summary>
/// What the last frame put before the player's eyes: the graphics that drew quads inside the view and their clip,
/// faint or tiny ones left out. It paints the frame itself, at most once a frame, and only when asked.
/// </summary>
sealed class Sight
{
    /// <summary>Fainter than this, a quad is lost against what lies behind it.</summary>
    const float FaintestSeen = 0.2f;

    /// <summary>Pixels of the full-size view, each way, that a graphic must cover to be made out.</summary>
    const float SmallestSeen = 4;

    static readonly Rect View = new(Vector2.Zero, Screen.Size);

    readonly DrawList picture = new();
    readonly Dictionary<Graphic, Rect> drawn = [];
    readonly HashSet<SceneObject> holding = [];
    World? looked;

    /// <summary>The next question paints the frame again.</summary>
    public void Forget() => looked = null;

    public bool Sees(World world, Graphic graphic) => Look(world).drawn.ContainsKey(graphic);

    /// <summary>Whether it, or something within it, can be seen.</summary>
    public bool Sees(World world, SceneObject target) => Look(world).holding.Contains(target);

    /// <summary>Where that graphic drew, in pixels of the full-size view from the top left.</summary>
    public Rect? AreaOf(World world, Graphic graphic) =>
        Look(world).drawn.TryGetValue(graphic, out var area) ? area : null;

    Sight Look(World world)
    {
        if (looked == world)
            return this;

        looked = world;
        world.Draw(picture, (int)View.Width, (int)View.Height);
        drawn.Clear();
        holding.Clear();
        var vertices = picture.Vertices;
        var graphics = picture.Graphics;
        foreach (var batch in picture.Batches)
        {
            if (batch.Target is not null)
                continue;

            var open = batch.Clip?.Intersect(View) ?? View;
            var (openMin, openMax) = (open.Min, open.Max);
            var end = batch.FirstQuad + batch.QuadCount;
            for (var quad = batch.FirstQuad; quad < end;)
            {
                // A graphic's quads come one after another: take them as a run.
                var graphic = graphics[quad];
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (; quad < end && graphics[quad] == graphic; quad++)
                {
                    var corners = vertices.Slice(quad * 4, 4);
                    var color = corners[0].Color;
                    if (MathF.Max(MathF.Max(color.X, color.Y), MathF.Max(color.Z, color.W)) < FaintestSeen)
                        continue;

                    var (low, high) = (corners[0].Position, corners[0].Position);
                    foreach (ref readonly var corner in corners[1..])
                        (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));

                    (low, high) = (Vector2.Clamp(low, openMin, openMax), Vector2.Clamp(high, openMin, openMax));
                    if (low.X < high.X && low.Y < high.Y)
                        (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
                }

                if (graphic is not null && min.X < max.X)
                    drawn[graphic] = drawn.TryGetValue(graphic, out var more) ? Around(more, min, max) : Rect.Between(min, max);
            }
        }

        foreach (var (graphic, area) in drawn)
        {
            if (area.Width < SmallestSeen || area.Height < SmallestSeen)
            {
                drawn.Remove(graphic);
                continue;
            }

            var at = graphic.Object;
            while (at is not null && holding.Add(at))
                at = at.Parent;
        }

        return this;
    }

    static Rect Around(Rect area, Vector2 min, Vector2 max) =>
        Rect.Between(Vector2.Min(area.Min, min), Vector2.Max(area.Max, max));
}
