/*
 * Turns one picture, a whole root or a symbol in a sheet, into SVG text that needs no other file.
 * The constructor indexes ids across the roots once; Compose then gathers variables, copies the
 * drawn children and the style sheets, substitutes var() uses, and has AddDefinitions pull in what
 * is still referred to. The work is done on copies, so the loaded trees stay as they were and one
 * composer can serve a whole sheet. An unknown id or variable ends in an InvalidDataException.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using static Glimmerdash.Baker.SvgFile;

namespace Glimmerdash.Baker;

/// <summary>Makes one picture a plain SVG of its own: just the definitions it uses, and no variables left.</summary>
sealed partial class SvgComposer
{
    /// <summary>
    /// Ends a cycle such as --a: var(--b) with --b: var(--a) in an exception instead of a stack
    /// overflow.
    /// </summary>
    const int DeepestVariable = 8;

    /// <summary>
    /// Left off when a picture becomes a group. If the group kept the id, AddDefinitions would
    /// count it as present and not copy a shared shape of the same name that the picture uses.
    /// </summary>
    static readonly HashSet<string> FramingAttributes =
        ["id", "viewBox", "x", "y", "width", "height", "overflow"];

    readonly XElement[] roots;
    readonly Dictionary<string, XElement> definitions = [];

    /// <param name="roots">The shared files, outermost first, then the pictures' own. The nearest one wins.</param>
    public SvgComposer(XElement[] roots)
    {
        this.roots = roots;
        foreach (var element in roots.Descendants())
        {
            // A picture's id does not hide the shared shape it is named after.
            if (IdOf(element) is { } id && !(IsPicture(element) && definitions.ContainsKey(id)))
                definitions[id] = element;
        }
    }

    public string Compose(XElement picture, SKRect viewBox)
    {
        var variables = new Dictionary<string, string>();
        // Later styles overwrite earlier ones: the picture's value beats its sheet's, which beats
        // a shared file's. The table is flat, so a symbol that sets --ink also recolours the
        // shared shapes copied for it.
        foreach (var style in roots.Append(picture).Attributes("style"))
        {
            foreach (Match declaration in Declaration().Matches(style.Value))
                variables[declaration.Groups["name"].Value] = declaration.Groups["value"].Value.Trim();
        }

        var body = Group(picture, picture.Elements().Where(IsDrawn).Select(child => new XElement(child)));
        // A symbol inherits paint from its sheet's root, so a second group stands in for that
        // root.
        if (picture != roots[^1])
            body = Group(roots[^1], body);
        var defs = new XElement(Ns + "defs", roots.Descendants(Ns + "style").Select(style => new XElement(style)));
        Resolve(defs, variables);
        Resolve(body, variables);
        // This comes after both Resolve calls because a variable's value may hold url(#id), which
        // ReferencesIn can find only once it is written out.
        AddDefinitions(body, defs, variables);

        // Skia rounds a root's size to whole pixels, and would stretch the drawing to match.
        var (width, height) = (MathF.Ceiling(viewBox.Width), MathF.Ceiling(viewBox.Height));
        return new XElement(
            Ns + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", FormattableString.Invariant($"{viewBox.Left} {viewBox.Top} {width} {height}")),
            defs,
            body).ToString(SaveOptions.DisableFormatting);
    }

    void AddDefinitions(XElement body, XElement defs, Dictionary<string, string> variables)
    {
        var present = body.Descendants().Select(IdOf).ToHashSet();
        var wanted = new Queue<string>(ReferencesIn(body).Concat(ReferencesIn(defs)));
        while (wanted.TryDequeue(out var id))
        {
            // Add fails for an id already in the body or in defs, which skips repeats and ends
            // circular references.
            if (!present.Add(id))
                continue;
            var copy = new XElement(
                definitions.GetValueOrDefault(id) ?? throw new InvalidDataException($"nothing has the id '{id}'"));
            Resolve(copy, variables);
            // Nested ids count as present from here on; one that is already taken is removed, so
            // the copy does not bring in a duplicate.
            foreach (var inner in copy.Descendants().Where(inner => !present.Add(IdOf(inner))))
                inner.SetAttributeValue("id", null);
            defs.Add(copy);
            foreach (var reference in ReferencesIn(copy))
                wanted.Enqueue(reference);
        }
    }

    static void Resolve(XElement tree, Dictionary<string, string> variables)
    {
        foreach (var attribute in tree.DescendantsAndSelf().Attributes().Where(one => one.Value.Contains("--")))
        {
            // Variables have no scope of their own per element, so a declaration on an inner
            // element could not be honoured. Group has already stripped those of the picture and
            // its root.
            if (attribute.Name == "style" && Declaration().IsMatch(attribute.Value))
                throw new InvalidDataException($"set variables on the root or a <symbol>: \"{attribute.Value}\"");
            attribute.Value = Substitute(attribute.Value, variables);
        }

        foreach (var style in tree.Descendants(Ns + "style"))
            style.Value = Substitute(style.Value, variables);
    }

    static string Substitute(string text, Dictionary<string, string> variables, int depth = 0) =>
        Variable().Replace(text, use =>
        {
            var (name, fallback) = (use.Groups["name"].Value, use.Groups["fallback"]);
            var value = variables.GetValueOrDefault(name) ?? (fallback.Success ? fallback.Value.Trim() : null);
            return value is not null && depth < DeepestVariable
                ? Substitute(value, variables, depth + 1)
                : throw new InvalidDataException($"var({name}) has no value");
        });

    /// <summary>A group that hands down the same paint as a root or a symbol does.</summary>
    static XElement Group(XElement like, object children) => new(
        Ns + "g",
        like.Attributes()
            .Where(one => !one.IsNamespaceDeclaration && !FramingAttributes.Contains(one.Name.LocalName))
            .Select(one => new XAttribute(one.Name, Declaration().Replace(one.Value, "").Trim()))
            .Where(one => one.Value.Length > 0),
        children);

    /// <summary>
    /// An href of #a is rewritten as url(#a), so that one pattern finds both forms.
    /// </summary>
    static IEnumerable<string> ReferencesIn(XElement tree) =>
        tree.DescendantsAndSelf().Attributes()
            .Select(attribute => attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value)
            .Concat(tree.Descendants(Ns + "style").Select(style => style.Value))
            .SelectMany(text => Reference().Matches(text))
            .Select(match => match.Groups["id"].Value);

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    static bool IsPicture(XElement element) => element.Name == Ns + "symbol" && element.Parent!.Parent is null;

    static bool IsDrawn(XElement element) => element.Name.LocalName is not ("defs" or "style");

    [GeneratedRegex(@"(?<name>--[\w-]+)\s*:(?<value>[^;]*);?")]
    private static partial Regex Declaration();

    /// <summary>
    /// The open group counts brackets, so a fallback may contain its own: in var(--a, var(--b,
    /// red)) it is var(--b, red), which Substitute resolves in turn.
    /// </summary>
    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(,(?<fallback>([^()]|(?<open>\()|(?<-open>\)))*(?(open)(?!))))?\)")]
    private static partial Regex Variable();

    [GeneratedRegex("""url\(\s*['"]?#(?<id>[^'")\s]+)""")]
    private static partial Regex Reference();
}
