namespace Glimmerdash;

/// <summary>
/// Passes an event of a service on to the game's handlers. It listens to the service from the first handler on, and a
/// handler that throws stays out of the service.
/// </summary>
abstract class EventRelay<THandler>(ServiceGuard guard, Action<THandler> subscribe, string member)
    where THandler : Delegate
{
    bool isListening;

    protected ServiceGuard Guard => guard;

    protected THandler? Handlers { get; private set; }

    public void Add(THandler? handler)
    {
        if (!isListening)
        {
            guard.Call(
                () =>
                {
                    subscribe(Raiser);
                    isListening = true;
                },
                member);
        }
        Handlers = (THandler?)Delegate.Combine(Handlers, handler);
    }

    public void Remove(THandler? handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    protected abstract THandler Raiser { get; }
}

/// <inheritdoc/>
sealed class Relay(ServiceGuard guard, Action<Action> subscribe, string member)
    : EventRelay<Action>(guard, subscribe, member)
{
    protected override Action Raiser => Guard.Back(() => Handlers?.Invoke());
}

/// <inheritdoc/>
sealed class Relay<T>(ServiceGuard guard, Action<Action<T>> subscribe, string member)
    : EventRelay<Action<T>>(guard, subscribe, member)
{
    protected override Action<T> Raiser => Guard.Back<T>(value => Handlers?.Invoke(value));
}
