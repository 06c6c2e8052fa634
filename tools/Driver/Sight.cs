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
    readonly Dictionary<Graphic, Seen> drawn = [];
    readonly HashSet<SceneObject> holding = [];
    World? looked;

    /// <summary>The next question paints the frame again.</summary>
    public void Forget() => looked = null;

    public bool Sees(World world, Graphic graphic) => Look(world).drawn.ContainsKey(graphic);

    /// <summary>Every graphic that can be seen, in the order it was drawn.</summary>
    public IEnumerable<SeenGraphic> All(World world) => Look(world).drawn
        .OrderBy(each => each.Value.FirstQuad)
        .Select(each => new SeenGraphic(each.Key, each.Value.Area, each.Value.Strength, each.Value.Facing));

    /// <summary>Whether it, or something within it, can be seen.</summary>
    public bool Sees(World world, SceneObject target) => Look(world).holding.Contains(target);

    /// <summary>Where that graphic drew, in pixels of the full-size view from the top left.</summary>
    public Rect? AreaOf(World world, Graphic graphic) =>
        Look(world).drawn.TryGetValue(graphic, out var seen) ? seen.Area : null;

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
                var (first, min, max, strongest) = (quad, new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
                for (; quad < end && graphics[quad] == graphic; quad++)
                {
                    var corners = vertices.Slice(quad * 4, 4);
                    var color = corners[0].Color;
                    var strength = MathF.Max(MathF.Max(color.X, color.Y), MathF.Max(color.Z, color.W));
                    if (strength < FaintestSeen)
                        continue;

                    var (low, high) = (corners[0].Position, corners[0].Position);
                    foreach (ref readonly var corner in corners[1..])
                        (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));

                    (low, high) = (Vector2.Clamp(low, openMin, openMax), Vector2.Clamp(high, openMin, openMax));
                    if (low.X < high.X && low.Y < high.Y)
                        (min, max, strongest) = (Vector2.Min(min, low), Vector2.Max(max, high), MathF.Max(strongest, strength));
                }

                if (graphic is not null && min.X < max.X)
                {
                    drawn[graphic] = drawn.TryGetValue(graphic, out var more)
                        ? more with { Area = Around(more.Area, min, max), Strength = MathF.Max(more.Strength, strongest) }
                        : new Seen(Rect.Between(min, max), strongest, first, Facing.Of(vertices.Slice(first * 4, 4)));
                }
            }
        }

        foreach (var (graphic, (area, _, _, _)) in drawn)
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

    /// <summary>
    /// Where a graphic drew, how strongly (its most opaque or, for a glow, its brightest quad), from which quad, and which
    /// way its first quad faces.
    /// </summary>
    readonly record struct Seen(Rect Area, float Strength, int FirstQuad, Facing Facing);

    static Rect Around(Rect area, Vector2 min, Vector2 max) =>
        Rect.Between(Vector2.Min(area.Min, min), Vector2.Max(area.Max, max));
}

/// <summary>A graphic that the player can see: where it drew, in pixels of the full-size view from the top left, and its
/// alpha as drawn, through every fading parent (a glow's is its light).</summary>
public readonly record struct SeenGraphic(Graphic Graphic, Rect Area, float Alpha, Facing Facing);

/// <summary>
/// Which way a quad's picture faces on the screen: how far it is turned clockwise, in degrees, and whether it is seen
/// in a mirror. Its box alone is the same for a picture tilted either way, or flipped.
/// </summary>
public readonly record struct Facing(float Turn, bool Mirrored)
{
    /// <summary>A picture's width is its texture's U, so the quad's way along U is the picture's way across.</summary>
    public static Facing Of(ReadOnlySpan<Vertex> corners)
    {
        var (across, down) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        var (u, v) = (corners[1].Uv - corners[0].Uv, corners[3].Uv - corners[0].Uv);
        var texels = u.X * v.Y - v.X * u.Y;
        var (alongU, alongV) = MathF.Abs(texels) > 1e-9f
            ? ((across * v.Y - down * u.Y) / texels, (down * u.X - across * v.X) / texels)
            : (across, down);
        var turn = MathF.Atan2(alongU.Y, alongU.X) * 180 / MathF.PI;
        return new((turn + 360) % 360, alongU.X * alongV.Y - alongU.Y * alongV.X < 0);
    }
}
