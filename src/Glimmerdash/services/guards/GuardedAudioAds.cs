/*
 * Wraps the audio ads service and its placements, so that a throw is logged and reads give a
 * fallback. Events pass through relays, which subscribe to the service when the game adds its
 * first handler and then call whatever handlers are held at the time. Placements found through the
 * service are wrapped too, so the game does not touch a bare one.
 */
namespace Glimmerdash;

/// <summary>The audio ads service behind a guard. A placement that cannot be found is none.</summary>
sealed class GuardedAudioAds : IAudioAds
{
    readonly IAudioAds inner;
    readonly ServiceGuard guard = new(nameof(IAudioAds));
    readonly Relay initialized;
    readonly Relay<ServiceError> initializationFailed;
    /// <summary>
    /// Maps the service's placement to its one wrapper. The game's handlers live in the wrapper's
    /// relays, so a second wrapper for the same placement could not remove handlers added through
    /// the first.
    /// </summary>
    readonly Dictionary<IAudioPlacement, GuardedAudioPlacement> placements = [];

    public GuardedAudioAds(IAudioAds inner)
    {
        this.inner = inner;
        // The name is given outright because the caller's name would be that of the constructor,
        // and the log should name the event. Nothing is subscribed yet.
        initialized = guard.Relay(handler => inner.Initialized += handler, nameof(Initialized));
        initializationFailed = guard.Relay<ServiceError>(
            handler => inner.InitializationFailed += handler, nameof(InitializationFailed));
    }

    /// <summary>
    /// Remove takes the handler out of the relay only; the relay's own subscription to the service
    /// stays.
    /// </summary>
    public event Action? Initialized { add => initialized.Add(value); remove => initialized.Remove(value); }

    public event Action<ServiceError>? InitializationFailed
    {
        add => initializationFailed.Add(value);
        remove => initializationFailed.Remove(value);
    }

    public bool LogsDebug
    {
        get => guard.Get(() => inner.LogsDebug, fallback: false);
        set => guard.Call(() => inner.LogsDebug = value);
    }

    public bool Muted
    {
        get => guard.Get(() => inner.Muted, fallback: false);
        set => guard.Call(() => inner.Muted = value);
    }

    /// <summary>
    /// A throw is logged but does not raise InitializationFailed, which comes from the service
    /// alone.
    /// </summary>
    public void Initialize(string appKey) => guard.Call(() => inner.Initialize(appKey));

    public void CreatePlacement(string id, AudioPlacementType type) =>
        guard.Call(() => inner.CreatePlacement(id, type));

    /// <summary>
    /// Gives null, and stores nothing, when the service has no such placement or throws. Otherwise
    /// the first find makes a wrapper and a later find of the same placement returns that wrapper
    /// with its handlers.
    /// </summary>
    public IAudioPlacement? FindPlacement(string id) =>
        guard.Get(() => inner.FindPlacement(id), fallback: null) is { } placement
            ? placements.TryGetValue(placement, out var guarded) ? guarded
            : placements[placement] = new GuardedAudioPlacement(placement)
            : null;

    public void NotifyPause(bool paused) => guard.Call(() => inner.NotifyPause(paused));
}

/// <summary>An audio placement behind a guard. One that cannot say is neither available nor playing.</summary>
sealed class GuardedAudioPlacement : IAudioPlacement
{
    readonly IAudioPlacement inner;
    readonly ServiceGuard guard = new(nameof(IAudioPlacement));
    readonly Relay<bool> availabilityChanged;
    readonly Relay shown;
    readonly Relay<AudioCloseReason> closed;
    readonly Relay<AudioImpression> impressionRecorded;

    public GuardedAudioPlacement(IAudioPlacement inner)
    {
        this.inner = inner;
        // The type argument must be written out, as it cannot be inferred from the lambda.
        availabilityChanged = guard.Relay<bool>(
            handler => inner.AvailabilityChanged += handler, nameof(AvailabilityChanged));
        shown = guard.Relay(handler => inner.Shown += handler, nameof(Shown));
        closed = guard.Relay<AudioCloseReason>(handler => inner.Closed += handler, nameof(Closed));
        impressionRecorded = guard.Relay<AudioImpression>(
            handler => inner.ImpressionRecorded += handler, nameof(ImpressionRecorded));
    }

    public event Action<bool>? AvailabilityChanged
    {
        add => availabilityChanged.Add(value);
        remove => availabilityChanged.Remove(value);
    }

    public event Action? Shown { add => shown.Add(value); remove => shown.Remove(value); }
    public event Action<AudioCloseReason>? Closed { add => closed.Add(value); remove => closed.Remove(value); }

    public event Action<AudioImpression>? ImpressionRecorded
    {
        add => impressionRecorded.Add(value);
        remove => impressionRecorded.Remove(value);
    }

    public bool IsAvailable => guard.Get(() => inner.IsAvailable, fallback: false);
    public bool IsPlaying => guard.Get(() => inner.IsPlaying, fallback: false);

    public void LinkTo(Canvas canvas, SceneObject rectangle, IconPosition position) =>
        guard.Call(() => inner.LinkTo(canvas, rectangle, position));

    /// <summary>
    /// A throw is only logged: the guard raises neither Shown nor Closed in its place.
    /// </summary>
    public void Show() => guard.Call(inner.Show);

    public void Remove() => guard.Call(inner.Remove);
}
