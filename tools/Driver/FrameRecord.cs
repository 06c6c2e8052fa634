using System.Globalization;
using System.Text;

namespace Glimmerdash.Driver;

/// <summary>
/// A frame written out as text, one line for each graphic that the player can see, in the order of drawing: its path,
/// its picture or its text, its place and size in pixels of the full-size view, and its colour with its alpha as drawn.
/// Two frames that look alike give the same record, on any machine.
/// </summary>
public static class FrameRecord
{
    /// <summary>Places and sizes are rounded to this many pixels, below which float noise lies.</summary>
    const int Grain = 4;

    /// <summary>Turns are rounded to this many degrees, enough to tell a tilt from its mirror.</summary>
    const int TurnGrain = 5;

    /// <summary>Alpha is rounded to sixteenths, as a fading tween may stop a hair apart.</summary>
    const int AlphaSteps = 15;

    /// <summary>
    /// How far below the middle of a step the edge to the next step lies, in steps. Layouts give whole and half pixels,
    /// whole and half degrees and alphas in tenths or eighths, and many of those fall on the middle of a step, where
    /// float noise would pick the side. Off the middle by this much, each of them lies at least this far from an edge,
    /// far beyond float noise, and is rounded the same way however the sums that made it were ordered.
    /// </summary>
    const float EdgeBelowMiddle = 1f / 128;

    public static string Of(Play game)
    {
        var record = new StringBuilder();
        var dressed = new HashSet<Skeleton>();
        foreach (var seen in game.SeenGraphics)
            record.Append(Line(seen, dressed)).Append('\n');
        return record.ToString();
    }

    /// <summary>A skeleton's worn pictures are listed on the line of the first of its parts to be drawn.</summary>
    static string Line(SeenGraphic seen, HashSet<Skeleton> dressed)
    {
        var (graphic, area) = (seen.Graphic, seen.Area);
        var (tint, outline) = graphic switch
        {
            SkeletonPart part => (part.Skeleton.Color, null),
            Label { Outlined: true } label => (label.Color, label.OutlineColor),
            _ => (graphic.Color, (Color?)null),
        };
        var alpha = Steps(Math.Clamp(seen.Alpha, 0, 1) * AlphaSteps) * (255 / AlphaSteps);
        var colour = $"#{Hex(tint)}{alpha:X2}" + (outline is { } edge ? $" outline #{Hex(edge)}" : "");
        return string.Create(CultureInfo.InvariantCulture,
            $"{graphic.Object.Path}  {What(graphic, dressed)}  {Round(area.X)},{Round(area.Y)} {Round(area.Width)}x{Round(area.Height)}{Way(seen.Facing)}  {colour}");
    }

    /// <summary>Nothing for a picture drawn upright, else how far it is turned and whether it is mirrored.</summary>
    static string Way(Facing facing)
    {
        var turn = Steps(facing.Turn / TurnGrain) * TurnGrain % 360;
        return (turn, facing.Mirrored) switch
        {
            (0, false) => "",
            (0, true) => " mirrored",
            (_, false) => $" turned {turn}",
            _ => $" turned {turn} mirrored",
        };
    }

    static string What(Graphic graphic, HashSet<Skeleton> dressed) => graphic switch
    {
        Label label => $"\"{label.Text.Replace("\n", "\\n", StringComparison.Ordinal)}\"",
        Image image => image.Sprite?.Path ?? "no picture",
        SpriteView view => view.Sprite?.Path ?? "no picture",
        SkeletonPart part when dressed.Add(part.Skeleton) => $"{part.Skeleton.Skin} part {part.Part}: " + string.Join(' ',
            part.Skeleton.Slots.Where(slot => !slot.Hidden && slot.Attachment is not null).Select(slot => slot.Attachment)),
        SkeletonPart part => $"{part.Skeleton.Skin} part {part.Part}",
        ParticleEmitter particles => "particles " + string.Join(' ', particles.Style.Sprites.Select(sprite => sprite.Path)),
        ClipView => "clip",
        TextureView => "texture",
        _ => graphic.GetType().Name,
    };

    static int Round(float pixels) => Steps(pixels / Grain) * Grain;

    /// <summary>The nearest whole number of steps, with the edge at the same place in every step, below zero as above.</summary>
    static int Steps(float steps) => (int)MathF.Floor(steps + 0.5f + EdgeBelowMiddle);

    static string Hex(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    static int Byte(float part) => (int)MathF.Round(Math.Clamp(part, 0, 1) * 255);
}
