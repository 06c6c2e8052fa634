namespace Glimmerdash;

/// <summary>A throttle for native ad requests: one a second, and only a few at a time.</summary>
public sealed class NativeAdController : Component
{
    const int MostOutstanding = 4;
    const float IntervalSeconds = 1;

    readonly Queue<Action> requests = [];
    int outstanding;
    float waited;

    public void Register(Action request) => requests.Enqueue(request);

    public void Complete() => outstanding = Math.Max(0, outstanding - 1);

    protected override void OnFrame()
    {
        waited += Time.Delta;
        if (waited < IntervalSeconds)
            return;
        waited = 0;
        if (outstanding >= MostOutstanding || !requests.TryDequeue(out var request))
            return;
        outstanding++;
        request();
    }
}
