/*
 * Checks the names used in the content's JSON files, copies the files that the game loads, and
 * reads them back through the game's own library. Check runs before anything is written and needs
 * the names of all drawings; CheckAnimations needs a finished output folder. Each file is read
 * under Problems.Guard, so one that fails to parse is reported and the rest are still checked.
 */
using System.Text;
using System.Text.Json;

namespace Glimmerdash.Baker;

/// <summary>The JSON files: checked for the pictures, sounds and clips they name, and handed on as they are.</summary>
static class DataFiles
{
    const string Pattern = "*.json";

    static readonly string[] CopiedFolders = ["rigs", "clips", "animations", "tables"];
    static readonly string[] SoundFields = ["audioClip", "backGroundMusic"];
    static readonly string[] ClipFields = ["clip", "lights", "seasonalExtras"];

    static readonly JsonReaderOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static void Check(ContentFolder content, IEnumerable<string> pictures, Problems problems)
    {
        var knownPictures = pictures.SelectMany(WithItsFolders).ToHashSet();
        var knownSounds = NamesIn("sound", "*.score");
        var knownClips = NamesIn("clips", Pattern);
        // Covers the whole content folder, including JSON files outside the folders that Copy
        // hands on.
        foreach (var file in content.Files(".", Pattern))
            problems.Guard(file, () => CheckNames(file));

        HashSet<string> NamesIn(string folder, string pattern) =>
            [.. content.Files(folder, pattern).Select(file => content.NameOf(file, folder))];

        void CheckNames(string file)
        {
            // Reading as text first drops a byte order mark, which Utf8JsonReader would reject.
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(File.ReadAllText(file)), Lenient);
            // Holds the latest property name, so it applies to each string of an array: "clip":
            // ["a", "b"] checks both "a" and "b" as clips.
            var field = "";
            while (reader.Read())
            {
                if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName))
                    continue;

                var text = reader.GetString()!;
                // Applies to property names as well as values. A lone "@" has no name after it and
                // is not taken for a reference.
                if (text is ['@', .. { Length: > 0 } name] && !knownPictures.Contains(name))
                    problems.Add(file, $"there is no {(name.EndsWith('/') ? "folder" : "picture")} '{name}'");
                else if (reader.TokenType is JsonTokenType.PropertyName)
                    field = text;
                else if (SoundFields.Contains(field) && !knownSounds.Contains(text))
                    problems.Add(file, $"there is no sound '{text}'");
                else if (ClipFields.Contains(field) && !knownClips.Contains(text))
                    problems.Add(file, $"there is no clip '{text}'");
            }
        }
    }

    public static void Copy(ContentFolder content, OutputFolder output)
    {
        foreach (var file in CopiedFolders.SelectMany(folder => content.Files(folder, Pattern)))
            output.Write(content.RelativePathOf(file), File.ReadAllBytes(file));
    }

    /// <summary>Reads every rig, clip and set of states as the game will.</summary>
    public static void CheckAnimations(ContentFolder content, ContentLibrary baked, Problems problems)
    {
        ReadAll("rigs", baked.Rig);
        ReadAll("clips", baked.Clip);
        ReadAll("animations", baked.Animations);

        void ReadAll(string folder, Func<string, object> read)
        {
            foreach (var file in content.Files(folder, Pattern))
                problems.Guard(file, () => read(content.NameOf(file, folder)));
        }
    }

    /// <summary>
    /// For "ui/menu/play" this gives "ui/", "ui/menu/" and "ui/menu/play", so a reference to a
    /// folder is known only with its final slash.
    /// </summary>
    static IEnumerable<string> WithItsFolders(string picture) =>
        picture.Index().Where(at => at.Item == '/').Select(at => picture[..(at.Index + 1)]).Append(picture);
}
