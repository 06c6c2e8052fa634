/*
 * Runs one whole bake while holding the output folder's lock: it reads sounds, drawings and
 * glyphs, checks them, packs the atlas, then writes pages, data files and the index. Problems
 * gather in the caller's object, and two checkpoints return before any baked file is written.
 */
using System.Text.Json;

namespace Glimmerdash.Baker;

/// <summary>Turns a content folder into the files that the game loads.</summary>
public static class Bake
{
    public static void Run(ContentFolder content, string outputPath, Problems problems)
    {
        using var output = new OutputFolder(outputPath);

        var sounds = SoundFolder.Read(content, problems);
        var lettering = Lettering.Read(content, problems);
        List<Drawing> drawings = [.. ArtFolder.Read(content, problems), .. lettering.Glyphs];
        foreach (var twins in drawings.GroupBy(drawing => drawing.Name).Where(named => named.Count() > 1))
            problems.Add(twins.Last().File, $"there are two pictures called '{twins.Key}'");
        if (problems.Any)
            return;

        DataFiles.Check(content, drawings.Select(drawing => drawing.Name), problems);
        // A drawing whose measuring failed has no entry here, and Atlas looks up each key, so the
        // check below must come first.
        var inks = InkCache.Measure(drawings, output.Beside("inks"), problems);
        if (problems.Any)
            return;

        var atlas = new Atlas(drawings, inks);
        atlas.WritePages(output);
        DataFiles.Copy(content, output);

        var index = new ContentIndex(atlas.Pages, atlas.Pictures, lettering.Font, sounds.Write(output));
        output.Write(
            ContentIndex.FileName, JsonSerializer.SerializeToUtf8Bytes(index, ContentIndexJson.Default.ContentIndex));
        output.RemoveStale();
        // Loads the baked result from disk, so the index and data files must already be written.
        DataFiles.CheckAnimations(content, ContentLibrary.Load(output.Root), problems);
    }
}
