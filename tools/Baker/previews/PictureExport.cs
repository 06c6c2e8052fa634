namespace Glimmerdash.Baker;

/// <summary>Saves pictures under their names, as PNGs of their whole view boxes at one pixel a unit.</summary>
static class PictureExport
{
    public static void Save(List<Drawing> drawings, string folder, Problems problems)
    {
        Parallel.ForEach(drawings, drawing => problems.Guard(drawing.File, () =>
        {
            using var bitmap = drawing.Render(drawing.Bounds, drawing.ViewBox.Size.ToSizeI());
            Bitmaps.Save(bitmap, Path.Combine(folder, drawing.Name + ".png"));
        }));
        Console.WriteLine($"{folder}: {drawings.Count} picture(s)");
    }
}
