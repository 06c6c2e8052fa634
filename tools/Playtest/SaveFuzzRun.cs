/*
 * Opens damaged copies of game saves and reports how each one fared. Run plays the game through
 * once to gather moments, has SaveFuzz draw and judge one variant per number, then groups the
 * outcomes by class and lists the faults with what is needed to play them again. For a single
 * number it also hands each damaged file to ShowDamage, which compares key by key when both
 * versions are JSON objects and as text otherwise. The exit code is 1 when any outcome is a fault.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerdash.Playtest;

/// <summary>Damages saves made by real play, opens the game on each, and prints a table of what became of them.</summary>
static class SaveFuzzRun
{
    /// <summary>
    /// Variants named in each row of the table; the others of that class are just counted.
    /// </summary>
    const int Examples = 3;

    /// <summary>
    /// Keeps characters such as accented letters and "&lt;" as they are, where the default encoder
    /// would print escape codes.
    /// </summary>
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="only">One variant to play again, by its number, rather than the first <paramref name="count"/>.</param>
    public static int Run(int seed, int count, int? only = null)
    {
        var clock = Stopwatch.StartNew();
        var moments = SaveMoments.PlayThrough();
        var fuzz = new SaveFuzz(moments);
        // A count of 3 gives the numbers 0, 1 and 2. A single number takes the range's place, and
        // count is then not read.
        var numbers = only is { } number ? [number] : Enumerable.Range(0, count);
        // The list keeps the results, so the passes below do not draw and judge the variants
        // again.
        var outcomes = numbers.Select(each => fuzz.Judge(fuzz.Draw(seed, each))).ToList();

        Console.WriteLine($"{outcomes.Count} variants of {moments.Count} moments ({string.Join(", ", moments)}), " +
            $"seed {seed}, in {clock.Elapsed.TotalSeconds:0.0} s\n");
        Console.WriteLine($"{"class",-50} {"count",6}  examples");
        // False sorts before true, so fault classes come last, where they are easiest to see, and
        // within each half the biggest class leads. The first outcome speaks for its group, which
        // relies on a class being wholly fault or wholly not.
        foreach (var group in outcomes.GroupBy(outcome => outcome.Class).OrderBy(group => group.First().IsFault)
            .ThenByDescending(group => group.Count()))
        {
            Console.WriteLine($"{(group.First().IsFault ? "FAULT " : "")}{group.Key,-50} {group.Count(),6}  " +
                string.Join("; ", group.Take(Examples).Select(outcome => outcome.Variant)));
        }

        var faults = outcomes.Where(outcome => outcome.IsFault).ToList();
        if (faults.Count > 0)
        {
            Console.WriteLine($"\nFaults by damage ({faults.Count}); play one again with: Playtest saves {seed} #NUMBER");
            foreach (var kind in faults.GroupBy(fault => fault.Variant.Kind.Name).OrderByDescending(kind => kind.Count()))
                Console.WriteLine($"  {kind.Key,-40} {kind.Count(),5}");
            Console.WriteLine();
            foreach (var fault in faults)
                Console.WriteLine($"{fault.Variant}\n    {fault.Class}: {fault.Detail}");
        }

        // A single number gives exactly one outcome, so index 0 is the one asked for.
        if (only is not null)
            Array.ForEach(outcomes[0].Variant.Damaged, file => ShowDamage(outcomes[0].Variant, file));
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Prints what the damage changed in a file: the keys that differ, or where its bytes begin to.</summary>
    static void ShowDamage(SaveVariant variant, string file)
    {
        var (before, after) = (variant.Moment.Files[file], variant.Files[file]);
        Console.WriteLine($"\n{file} is {(after is null ? "gone" : $"{after.Length} bytes, of {before.Length}")}, " +
            $"{(WholeSave.StaysWhole(before, after) ? "still whole" : "no longer whole")}");
        if (after is null)
            return;
        if (Keys(before) is { } was && Keys(after) is { } now)
        {
            // The union also finds keys that just one version has. Their missing side reads as
            // null, which differs from a JSON null, since Keys stores that as the text "null".
            foreach (var key in was.Keys.Union(now.Keys).Where(key => was.GetValueOrDefault(key) != now.GetValueOrDefault(key)))
                Console.WriteLine($"  {key}\n{Around(was.GetValueOrDefault(key) ?? "(none)", now.GetValueOrDefault(key) ?? "(none)")}");
            return;
        }

        Console.WriteLine(Around(Encoding.UTF8.GetString(before), Encoding.UTF8.GetString(after)));
    }

    /// <summary>Both texts from a little before the first place where they differ.</summary>
    static string Around(string was, string now)
    {
        const int Before = 40, Length = 160;
        var shorter = Math.Min(was.Length, now.Length);
        // "abcd" and "abXd" first differ at 2. When one text is the beginning of the other no
        // index differs, and the shorter length is used: "ab" and "abcd" also give 2.
        var at = Enumerable.Range(0, shorter).Where(i => was[i] != now[i]).DefaultIfEmpty(shorter).First();
        var from = Math.Max(0, at - Before);
        return $"    was: {Piece(was)}\n    is:  {Piece(now)}";

        // A difference at 100 shows characters 60 to 219 of both texts, or up to the end of a
        // shorter one. Line breaks become spaces to keep each piece on one line.
        string Piece(string text) => text[Math.Min(from, text.Length)..Math.Min(text.Length, from + Length)].ReplaceLineEndings(" ");
    }

    /// <summary>
    /// Maps each top-level key to its value's JSON text. Null means malformed JSON or something
    /// other than an object, and sends ShowDamage on to the plain text comparison.
    /// </summary>
    static Dictionary<string, string>? Keys(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes) is JsonObject save
                ? save.ToDictionary(pair => pair.Key, pair => pair.Value?.ToJsonString(Readable) ?? "null")
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
