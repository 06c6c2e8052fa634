namespace Glimmerdash.Engine;

/// <summary>
/// The last resort's save, when no file holds it whole: the values of the newest file that is this game's save, of one
/// moment, with what could not be read set aside. The game's mend makes what ties its records together agree here,
/// before anything reads them, and says in the log what each change gave up.
/// </summary>
public sealed class SaveMend
{
    readonly Dictionary<string, PreferenceValue> values;
    readonly EngineLog log;

    internal SaveMend(
        Dictionary<string, PreferenceValue> values, IReadOnlySet<string> lost, IReadOnlySet<string> partial, EngineLog log)
    {
        this.values = values;
        this.log = log;
        Lost = lost;
        Partial = partial;
    }

    /// <summary>The keys whose values were set aside, or are gone, and start afresh unless the mend gives them one.</summary>
    public IReadOnlySet<string> Lost { get; }

    /// <summary>The records that are not whole but still read, with the members they lack at their defaults.</summary>
    public IReadOnlySet<string> Partial { get; }

    /// <summary>
    /// Whether a newer file was there but held no save of this game, so that this one is an older moment and what was
    /// played since, a gift or a spin among it, is lost.
    /// </summary>
    public bool IsOlderMoment { get; init; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    /// <summary>A record's text; empty when there is none, and the game will make it afresh.</summary>
    public string GetString(string key) => values.GetValueOrDefault(key).Text ?? "";

    public void SetInt(string key, int value) => values[key] = new(Int: value);

    public void SetString(string key, string value) => values[key] = new(Text: value);

    /// <summary>Says in the log what a change to the save gave up, or took in place of what was lost.</summary>
    public void Note(string line) => log.Warning(line);
}
