/*
 * Loads an SVG file, checks it, and yields a Drawing for the whole file or for each symbol
 * directly under its root, plus icons where they are asked for. Read works lazily: for each
 * picture, ReadPicture checks the attributes through Numbers and has the composer write the SVG
 * text, while Parse is left for the Drawing to call. Bad attributes, ids and variables therefore
 * throw during that enumeration, whereas faults that Load finds surface in the constructor.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Glimmerdash.Baker;

/// <summary>One SVG file: a single picture, or a sheet of them.</summary>
sealed class SvgFile
{
    public static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    const float LargestPixelSize = 4000;

    readonly string file;
    readonly string fileName;
    readonly XElement root;
    readonly SvgComposer composer;

    /// <param name="shared">The roots of the shared files that it sees, outermost first.</param>
    public SvgFile(string file, string name, IEnumerable<XElement> shared)
    {
        this.file = file;
        fileName = name;
        root = Load(file);
        composer = new SvgComposer([.. shared, root]);
    }

    public static XElement Load(string file)
    {
        var root = XElement.Load(file);
        // Lookups here and in SvgComposer use names qualified with Ns, so elements of a file
        // without an xmlns would not be found unless they were moved into it.
        foreach (var element in root.DescendantsAndSelf().Where(element => element.Name.Namespace == XNamespace.None))
            element.Name = Ns + element.Name.LocalName;
        if (root.Name != Ns + "svg")
            throw new InvalidDataException("the root is not <svg>");
        if (root.Descendants(Ns + "text").Any())
            throw new InvalidDataException("<text> is not drawn; make the letters paths");
        return root;
    }

    public IEnumerable<Drawing> Read()
    {
        var symbols = root.Elements(Ns + "symbol").ToArray();
        foreach (var element in symbols.DefaultIfEmpty(root))
        {
            var id = element == root
                ? null
                : element.Attribute("id")?.Value ?? throw new InvalidDataException("a <symbol> has no id");
            var drawing = ReadPicture(element, id is null ? fileName : $"{fileName}/{id}");
            var iconSize = Numbers(element, "data-icon", 1)?[0];
            // This symbol yields an icon alone, while another picture with data-icon yields itself
            // and then a suffixed icon. Since Numbers falls back to the root, one data-icon there
            // covers the whole sheet.
            if (id == Icon.SymbolId)
            {
                yield return Icon.Of(drawing, drawing.Name, iconSize ?? Icon.UsualSize);
                continue;
            }

            yield return drawing;
            if (iconSize is { } size)
                yield return Icon.Of(drawing, drawing.Name + Icon.Suffix, size);
        }
    }

    Drawing ReadPicture(XElement element, string name)
    {
        if (Numbers(element, "viewBox", 4) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"'{name}' needs a viewBox with a width and a height");
        var density = Numbers(element, "data-density", 1)?[0] ?? 1;
        // The longer side counts after scaling: 1000 units at density 4 make 4000 pixels and still
        // pass.
        if (density <= 0 || Math.Max(width, height) * density > LargestPixelSize)
            throw new InvalidDataException($"'{name}' must come to between 1 and {LargestPixelSize} pixels a side");
        var slice = Numbers(element, "data-slice", 4);
        // Entries 0 and 2 share the width, 1 and 3 the height. In a width of 100, 40 and 60 fit,
        // but 40 and 61 do not.
        if (slice is not null && (slice.Min() < 0 || slice[0] + slice[2] > width || slice[1] + slice[3] > height))
            throw new InvalidDataException($"the data-slice of '{name}' does not fit its viewBox");

        var viewBox = SKRect.Create(x, y, width, height);
        var svg = composer.Compose(element, viewBox);
        // The text is composed by now, but parsing waits in the lambda. It gets the exact size,
        // not the whole-pixel one that Compose writes.
        return new Drawing(svg, () => Parse(svg, viewBox.Size))
        {
            Name = name,
            File = file,
            Group = name.Split('/')[0],
            ViewBox = viewBox,
            Slice = slice,
            Density = density,
        };
    }

    /// <summary>Reads an attribute of a picture. What a symbol leaves out, its sheet's root may say.</summary>
    float[]? Numbers(XElement element, string name, int count)
    {
        if ((element.Attribute(name) ?? root.Attribute(name))?.Value is not { } text)
            return null;
        // A word that is no number becomes NaN, which the finite check below rejects along with a
        // written NaN or infinity.
        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"{name}=\"{text}\" should be {count} number(s)");
    }

    static SKPicture Parse(string text, SKSize size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException("the SVG cannot be drawn");
        // Disposing svg also disposes its picture, so the drawing is replayed into a recording
        // before the method returns.
        return Drawing.Record(size, picture.Playback);
    }
}
