using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>A picture before it has pixels. It is measured in its own units from its top left corner.</summary>
/// <param name="source">Text that differs whenever the drawing does.</param>
/// <param name="record">Does the slow work of reading the vectors, which most bakes can skip.</param>
sealed class Drawing(string source, Func<SKPicture> record)
{
    public const int UsualLevels = 3;

    readonly Lazy<SKPicture> vectors = new(record);

    public required string Name { get; init; }

    public required string File { get; init; }

    /// <summary>Pictures of one group share pages.</summary>
    public required string Group { get; init; }

    public required SKRect ViewBox { get; init; }

    public float[]? Slice { get; init; }

    /// <summary>Pixels a unit at full size.</summary>
    public float Density { get; init; } = 1;

    /// <summary>How many sizes are baked, each half the one before.</summary>
    public int Levels { get; init; } = UsualLevels;

    public string Key => field ??= Fingerprint.Of($"{Density} {Levels} {Slice is null} {source}");

    public SKRect Bounds => SKRect.Create(ViewBox.Size);

    public SKSizeI PixelsOf(SKRect part, int level = 0)
    {
        const float Slack = 0.01f;
        var scale = Density / (1 << level);
        return new SKSizeI(Whole(part.Width), Whole(part.Height));

        int Whole(float units) => Math.Max(1, (int)MathF.Ceiling(units * scale - Slack));
    }

    /// <summary>Stretches a part of the drawing over a rectangle of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect part, SKRect target)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(target);
        canvas.Translate(target.Location);
        canvas.Scale(target.Width / part.Width, target.Height / part.Height);
        canvas.Translate(-part.Left, -part.Top);
        canvas.DrawPicture(vectors.Value);
    }

    public SKBitmap Render(SKRect part, SKSizeI size)
    {
        var bitmap = Bitmaps.Blank(size);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, part, SKRect.Create(size));
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds all that shows; empty for a blank drawing.</summary>
    public SKRect FindInk()
    {
        var size = PixelsOf(Bounds);
        using var bitmap = Render(Bounds, size);
        var ink = Bitmaps.InkOf(bitmap);
        var (unitsX, unitsY) = (ViewBox.Width / size.Width, ViewBox.Height / size.Height);
        return new SKRect(ink.Left * unitsX, ink.Top * unitsY, ink.Right * unitsX, ink.Bottom * unitsY);
    }

    public static SKPicture Record(SKSize size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size)));
        return recorder.EndRecording();
    }
}
