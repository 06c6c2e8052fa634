/*
 * Forwards lookups by name to the content library of the current world's host, so a world must be
 * running. Tables alone are kept here, in the world's own dictionary, so callers within one world
 * share a single instance.
 */
using System.Text.Json.Serialization.Metadata;

namespace Glimmerdash.Engine;

/// <summary>The running world's content. An unknown name throws.</summary>
public static class Content
{
    public static ContentLibrary Library => World.Current.Host.Content;

    public static Sprite Sprite(string path) => Library.Sprite(path);

    public static AudioClip Sound(string name) => Library.Sound(name);

    public static Clip Clip(string name) => Library.Clip(name);

    public static Rig Rig(string name) => Library.Rig(name);

    public static AnimatorStates Animations(string name) => Library.Animations(name);

    /// <summary>A table, read once a run.</summary>
    public static T Table<T>(string name, JsonTypeInfo<T> type)
        where T : class
    {
        var tables = World.Current.Tables;
        // An entry held under another type also fails this test and is replaced by a fresh read.
        if (!tables.TryGetValue(name, out var table) || table is not T)
            tables[name] = table = Library.ReadTable(name, type);

        return (T)table;
    }
}
