namespace Glimmerdash;

/// <summary>The operating system behind a guard. What it cannot say is empty, and no other app is installed.</summary>
sealed class GuardedDevice(IDevice inner) : IDevice
{
    readonly ServiceGuard guard = new(nameof(IDevice));

    public string ApplicationId => guard.Get(() => inner.ApplicationId, fallback: "");
    public string ProductName => guard.Get(() => inner.ProductName, fallback: "");
    public string Version => guard.Get(() => inner.Version, fallback: Game.Version);
    public string SystemDescription => guard.Get(() => inner.SystemDescription, fallback: "");

    public bool IsInstalled(string applicationId) => guard.Get(() => inner.IsInstalled(applicationId), fallback: false);

    public void OpenUrl(string link) => guard.Call(() => inner.OpenUrl(link));
}

/// <summary>The system's notifications behind a guard.</summary>
sealed class GuardedNotifications(INotifications inner) : INotifications
{
    readonly ServiceGuard guard = new(nameof(INotifications));

    public void RegisterChannel(NotificationChannel channel) => guard.Call(() => inner.RegisterChannel(channel));

    public void Schedule(string channelId, Notification notification) =>
        guard.Call(() => inner.Schedule(channelId, notification));
}

/// <summary>The store's rating dialog behind a guard. A step that throws or faults has failed.</summary>
sealed class GuardedReview(IReview inner) : IReview
{
    readonly ServiceGuard guard = new(nameof(IReview));

    public Task<ReviewRequest> RequestFlow() =>
        guard.Settle(inner.RequestFlow, fallback: new ReviewRequest(ReviewError.RequestFailed));

    public Task<ReviewError> LaunchFlow(ReviewRequest request) =>
        guard.Settle(() => inner.LaunchFlow(request), fallback: ReviewError.LaunchFailed);
}

/// <summary>
/// The network behind a guard. Reachability that cannot be told is left to the services to find out, and a ping or a
/// request that throws gets no answer.
/// </summary>
sealed class GuardedNetwork(INetwork inner) : INetwork
{
    readonly ServiceGuard guard = new(nameof(INetwork));

    public bool IsReachable => guard.Get(() => inner.IsReachable, fallback: true);

    public Task<int?> Ping(string address) => guard.Settle(() => inner.Ping(address), fallback: null);

    public IDownload Get(Uri address) =>
        new GuardedDownload(guard.Get<IDownload?>(() => inner.Get(address), fallback: null));
}

/// <summary>A web request behind a guard: one that cannot say is over, with nothing received.</summary>
sealed class GuardedDownload(IDownload? inner) : IDownload
{
    readonly ServiceGuard guard = new(nameof(IDownload));

    public bool IsDone => guard.Get(() => inner?.IsDone ?? true, fallback: true);
    public long BytesReceived => guard.Get(() => inner?.BytesReceived ?? 0, fallback: 0);

    public void Dispose() => guard.Call(() => inner?.Dispose());
}
