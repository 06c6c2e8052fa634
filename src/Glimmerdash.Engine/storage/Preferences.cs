namespace Glimmerdash.Engine;

/// <summary>The running world's <see cref="PreferenceStore"/>.</summary>
public static class Preferences
{
    static PreferenceStore Store => World.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>For a change that a kill must not take away: the save reaches the disk after this frame.</summary>
    public static void SaveSoon() => Store.SaveSoon();

    /// <summary>Keeps the text of a record that cannot be read, before a default replaces it.</summary>
    public static void SetAside(string key) => Store.SetAside(key);
}
