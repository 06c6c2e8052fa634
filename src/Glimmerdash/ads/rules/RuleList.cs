using System.Globalization;

namespace Glimmerdash;

/// <summary>Reads the comma-separated integers in which ad rules are written.</summary>
public static class RuleList
{
    /// <summary>Throws when a piece, even an empty one, is not an integer.</summary>
    public static int[] Parse(string text) =>
        Array.ConvertAll(text.Split(','), piece => int.Parse(piece, CultureInfo.InvariantCulture));

    /// <summary>The list under a preference key; empty when it does not parse.</summary>
    public static int[] ReadOrEmpty(string key, string fallback)
    {
        try
        {
            return Parse(Preferences.GetString(key, fallback));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return [];
        }
    }
}
