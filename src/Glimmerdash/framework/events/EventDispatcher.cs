/*
 * Keeps one chain of callbacks for each event. Instance makes the bus when first asked, OnCreated
 * destroys a second one, and destroying the live one drops its listeners.
 */
namespace Glimmerdash;

/// <summary>The bus of the screen flow: a post runs every listener, in order, before it returns.</summary>
public sealed class EventDispatcher : Component
{
    static EventDispatcher? s_instance;

    readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    /// <summary>The live bus, made in the current scene on first use.</summary>
    public static EventDispatcher Instance =>
        s_instance ??= new SceneObject("Singleton - EventDispatcher").Add<EventDispatcher>();

    /// <summary>
    /// Asks without making a bus, as Instance would.
    /// </summary>
    public static bool HasInstance() => s_instance is not null;

    /// <summary>
    /// A callback registered twice runs twice in each post.
    /// </summary>
    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;

    public void PostEvent(EventID eventID, object? param = null)
    {
        // The chain is fixed once read: a listener added or removed during the post counts from
        // the next one. An event whose listeners are all gone holds null, and its entry is dropped
        // here.
        if (_listeners.GetValueOrDefault(eventID) is { } callbacks)
            callbacks(param);
        else
            _listeners.Remove(eventID);
    }

    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        if (_listeners.TryGetValue(eventID, out var callbacks))
            _listeners[eventID] = callbacks - callback;
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnCreated()
    {
        if (s_instance is not null && s_instance != this)
            Object.Destroy();
        else
            s_instance = this;
    }

    protected override void OnDestroyed()
    {
        // A destroyed duplicate must leave the live bus alone.
        if (s_instance != this)
            return;
        ClearAllListener();
        s_instance = null;
    }
}
