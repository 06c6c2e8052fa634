using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>Finds the part of each drawing that is worth baking, and remembers it from bake to bake.</summary>
static class InkCache
{
    /// <returns>The part to bake, by <see cref="Drawing.Key"/>.</returns>
    public static Dictionary<string, SKRect> Measure(IEnumerable<Drawing> drawings, string file, Problems problems)
    {
        var remembered = Load(file);
        var inks = new ConcurrentDictionary<string, float[]>();
        Parallel.ForEach(drawings.DistinctBy(drawing => drawing.Key), drawing => problems.Guard(
            drawing.File, () => inks[drawing.Key] = remembered.GetValueOrDefault(drawing.Key) ?? Measure(drawing)));
        File.WriteAllText(file, JsonSerializer.Serialize(inks));
        return inks.ToDictionary(
            pair => pair.Key, pair => new SKRect(pair.Value[0], pair.Value[1], pair.Value[2], pair.Value[3]));
    }

    static float[] Measure(Drawing drawing)
    {
        var ink = drawing.FindInk();
        if (drawing.Slice is not null)
            ink = drawing.Bounds;

        // Whole pixels of the smallest size, at least half of one clear, so that a turned picture has smooth edges.
        var step = (1 << (drawing.Levels - 1)) / drawing.Density;
        return [Before(ink.Left), Before(ink.Top), After(ink.Right, drawing.Bounds.Right),
            After(ink.Bottom, drawing.Bounds.Bottom)];

        float Before(float edge) => Math.Max(0, MathF.Floor(edge / step - 0.5f) * step);
        float After(float edge, float limit) => Math.Min(limit, MathF.Ceiling(edge / step + 0.5f) * step);
    }

    static Dictionary<string, float[]> Load(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, float[]>>(File.ReadAllText(file)) ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return [];
        }
    }
}
