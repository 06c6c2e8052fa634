/*
 * Routes calls by string key to the delegates registered under it, with one static table per
 * argument count, so one key can hold separate listeners in different tables. StartListening
 * combines a delegate into the key's entry, TriggerEvent invokes the entry synchronously in the
 * order of adding, and StopListening takes a delegate out. The tables keep their listeners
 * referenced until removed, so each start needs a matching stop with the same key and signature.
 */
using Listeners = System.Collections.Generic.Dictionary<string, System.Delegate?>;

namespace Glimmerdash;

/// <summary>The bus of the ad layer, for listeners that come and go; each number of arguments has a table.</summary>
public sealed class MessageSystem : Singleton<MessageSystem>
{
    static Listeners? _eventDictionary;
    static Listeners? _eventOneParamDictionary;
    static Listeners? _eventTwoParamDictionary;
    static Listeners? _eventThreeParamDictionary;

    public static void StartListening(string key, Action listener) => Add(ref _eventDictionary, key, listener);

    public static void StartListening<T>(string key, Action<T> listener) =>
        Add(ref _eventOneParamDictionary, key, listener);

    public static void StartListening<T1, T2>(string key, Action<T1, T2> listener) =>
        Add(ref _eventTwoParamDictionary, key, listener);

    public static void StartListening<T1, T2, T3>(string key, Action<T1, T2, T3> listener) =>
        Add(ref _eventThreeParamDictionary, key, listener);

    public static void StopListening(string key, Action listener) => Remove(_eventDictionary, key, listener);

    public static void StopListening<T>(string key, Action<T> listener) =>
        Remove(_eventOneParamDictionary, key, listener);

    public static void StopListening<T1, T2>(string key, Action<T1, T2> listener) =>
        Remove(_eventTwoParamDictionary, key, listener);

    public static void StopListening<T1, T2, T3>(string key, Action<T1, T2, T3> listener) =>
        Remove(_eventThreeParamDictionary, key, listener);

    public static void TriggerEvent(string key) => Read<Action>(_eventDictionary, key)?.Invoke();

    /// <summary>
    /// T comes from the argument's compile-time type and must equal the listener's exactly:
    /// triggering with 1 reaches an Action of int, not an Action of object or of long.
    /// </summary>
    public static void TriggerEvent<T>(string key, T argument) =>
        Read<Action<T>>(_eventOneParamDictionary, key)?.Invoke(argument);

    public static void TriggerEvent<T1, T2>(string key, T1 first, T2 second) =>
        Read<Action<T1, T2>>(_eventTwoParamDictionary, key)?.Invoke(first, second);

    public static void TriggerEvent<T1, T2, T3>(string key, T1 first, T2 second, T3 third) =>
        Read<Action<T1, T2, T3>>(_eventThreeParamDictionary, key)?.Invoke(first, second, third);

    // Listeners of another signature read as none.
    static TListener? Read<TListener>(Listeners? table, string key) where TListener : Delegate =>
        table?.GetValueOrDefault(key) is TListener stored && stored.GetType() == typeof(TListener) ? stored : null;

    static void Add<TListener>(ref Listeners? table, string key, TListener listener) where TListener : Delegate
    {
        // Passing the table by ref lets the first listener create it in the field; until then Read
        // gets null and a trigger does nothing.
        table ??= [];
        // Combine does not merge duplicates: a listener added twice runs twice and needs two
        // removals.
        table[key] = Delegate.Combine(Read<TListener>(table, key), listener);
    }

    static void Remove<TListener>(Listeners? table, string key, TListener listener) where TListener : Delegate
    {
        // An unknown key gets no entry; removing the last listener leaves a null entry, which
        // triggers nothing.
        if (table is not null && table.ContainsKey(key))
            table[key] = Delegate.Remove(Read<TListener>(table, key), listener);
    }
}
