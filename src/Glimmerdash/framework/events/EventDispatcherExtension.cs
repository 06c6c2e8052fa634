namespace Glimmerdash;

/// <summary>The short way for a component to reach the <see cref="EventDispatcher"/>.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component listener, EventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);
}
