using System.Text;
using System.Text.Json;

namespace Glimmerdash.Baker;

/// <summary>The JSON files: checked for the pictures they name, and handed to the game as they are.</summary>
static class DataFiles
{
    const string Pattern = "*.json";

    static readonly string[] CopiedFolders = ["rigs", "clips", "animations", "tables"];

    static readonly JsonReaderOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static void Check(ContentFolder content, IEnumerable<string> pictures, Problems problems)
    {
        var known = pictures.SelectMany(WithItsFolders).ToHashSet();
        foreach (var file in content.Files(".", Pattern))
        {
            problems.Guard(file, () =>
            {
                var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(File.ReadAllText(file)), Lenient);
                while (reader.Read())
                {
                    if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName
                        && reader.GetString() is ['@', .. { Length: > 0 } name] && !known.Contains(name))
                    {
                        problems.Add(file, $"there is no {(name.EndsWith('/') ? "folder" : "picture")} '{name}'");
                    }
                }
            });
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

    static IEnumerable<string> WithItsFolders(string picture) =>
        picture.Index().Where(at => at.Item == '/').Select(at => picture[..(at.Index + 1)]).Append(picture);
}
