/*
 * Draws a list of pictures into a grid, each scaled into a square cell with its name beneath, and
 * saves the sheet as one image. Save works out the grid from the count, then paints cell by cell
 * with a shared font and paints. CommonFolder supplies the leading path that the labels leave out.
 */
using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>Many pictures on one labelled sheet, each view box fitted to a cell.</summary>
static class ContactSheet
{
    const int Gap = 6;
    const int LabelHeight = 18;
    const float LabelSize = 13;
    const double Wideness = 1.4;

    static readonly SKColor ViewBoxTint = SKColors.White.WithAlpha(28);

    public static void Save(List<Drawing> drawings, string file, int cell, SKColor background, Problems problems)
    {
        if (drawings.Count == 0)
            return;

        // Ten pictures give the root of 14, about 3.7, hence 4 columns and 3 rows. The Min keeps a
        // single picture from getting an empty second column.
        var columns = Math.Min(drawings.Count, (int)Math.Ceiling(Math.Sqrt(drawings.Count * Wideness)));
        var rows = (drawings.Count + columns - 1) / columns;
        var pitch = new SKSizeI(cell + Gap, cell + LabelHeight + Gap);
        using var sheet = Bitmaps.Blank(new SKSizeI(columns * pitch.Width + Gap, rows * pitch.Height + Gap));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), LabelSize);
        using var tint = new SKPaint { Color = ViewBoxTint };
        background.ToHsl(out _, out _, out var lightness);
        using var ink = new SKPaint { Color = lightness > 50 ? SKColors.Black : SKColors.White, IsAntialias = true };
        canvas.Clear(background);

        var common = CommonFolder(drawings).Length;
        foreach (var (index, drawing) in drawings.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var box = SKRect.Create(Gap + column * pitch.Width, Gap + row * pitch.Height, cell, cell);
            var target = box.AspectFit(drawing.ViewBox.Size);
            canvas.DrawRect(target, tint);
            problems.Guard(drawing.File, () => drawing.Draw(canvas, drawing.Bounds, target));

            var label = drawing.Name[common..];
            // MeasureText depends on ScaleX, so the last label's squeeze is undone before
            // measuring. A label 150 wide in a cell of 100 then gets two thirds.
            font.ScaleX = 1;
            font.ScaleX = Math.Min(1, cell / font.MeasureText(label));
            canvas.DrawText(label, box.MidX, box.Bottom + LabelSize, SKTextAlign.Center, font, ink);
        }

        Bitmaps.Save(sheet, file);
        Console.WriteLine($"{file}: {drawings.Count} picture(s), {columns} a row");
    }

    static string CommonFolder(List<Drawing> drawings)
    {
        var first = drawings[0].Name;
        var common = first[..drawings.Min(drawing => first.AsSpan().CommonPrefixLength(drawing.Name))];
        // Cutting at the last slash keeps names whole: ui/button and ui/burger share ui/bu, which
        // becomes ui/. Without a slash, LastIndexOf gives -1 and nothing is cut.
        return common[..(common.LastIndexOf('/') + 1)];
    }
}
