using System.Text.Json.Serialization.Metadata;

namespace Glimmerdash;

/// <summary>Owns one save record under one key: loads it when made, and stores it whole after each change.</summary>
public abstract class SaveModule<TRecord>
    where TRecord : class
{
    readonly string key;
    readonly JsonTypeInfo<TRecord> form;

    protected SaveModule(string key, JsonTypeInfo<TRecord> form)
    {
        this.key = key;
        this.form = form;
        Load();
    }

    protected TRecord Record { get; private set; } = null!;

    public void Load()
    {
        var stored = StoredRecord.Read(key, form);
        Record = stored ?? CreateDefault();
        if (stored is null)
            Save();
        else
            OnLoaded();
    }

    public void Save() => StoredRecord.Write(key, Record, form);

    /// <summary>The record of a new player. Runs before the body of the derived constructor.</summary>
    protected abstract TRecord CreateDefault();

    /// <summary>Runs when a stored record has been read.</summary>
    protected virtual void OnLoaded()
    {
    }
}
