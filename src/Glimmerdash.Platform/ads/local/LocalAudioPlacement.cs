/*
 * Cycles one audio icon between loading, available and playing. Refill makes it available, Show
 * spends that and creates the view, and End discards the view and starts the next load. A failed
 * load tries again after a pause.
 */
namespace Glimmerdash.Platform;

/// <summary>One placement of house audio ads.</summary>
sealed class LocalAudioPlacement(AdHouse house, LocalAudioAds service, string id, AudioPlacementType type)
    : IAudioPlacement
{
    const double Dollars = 0.0125;
    const float RetrySeconds = 5;

    Vector2 place = new(420, -560);
    float size = 150;
    SceneObject? view;
    int played;

    public event Action<bool>? AvailabilityChanged;
    public event Action? Shown;
    public event Action<AudioCloseReason>? Closed;
    public event Action<AudioImpression>? ImpressionRecorded;

    public bool IsAvailable { get; private set; }
    public bool IsPlaying => view is not null;

    public void LinkTo(Canvas canvas, SceneObject rectangle, IconPosition position)
    {
        var min = canvas.Object.ToLocal(rectangle.WorldRect.Min);
        var max = canvas.Object.ToLocal(rectangle.WorldRect.Max);
        // The icon is a square on the shorter side. A rectangle from 0 to 300 across and 100 high
        // gives size 100, with its centre at 150, or at 50 for Left and 250 for the right.
        size = Math.Min(max.X - min.X, max.Y - min.Y);
        place = (min + max) / 2;
        if (position != IconPosition.Centered)
            place.X = position == IconPosition.Left ? min.X + size / 2 : max.X - size / 2;
    }

    public void Show()
    {
        if (!IsAvailable)
            return;
        SetAvailable(false);
        view = AudioIconAd.Create(house, place, size, service.Muted, () => service.IsPaused, End);
        Shown?.Invoke();
        ImpressionRecorded?.Invoke(new(AdHouse.NetworkName, type, id, service.Region, Dollars, $"{++played}", ""));
    }

    public void Remove() => End(AudioCloseReason.Removed);

    public void Refill() =>
        service.Loading.Answer(() => SetAvailable(true), _ => house.Loop.Later(RetrySeconds, Refill));

    void SetAvailable(bool available)
    {
        IsAvailable = available;
        AvailabilityChanged?.Invoke(available);
    }

    void End(AudioCloseReason reason)
    {
        // Remove may come when nothing plays, and this check makes that a no-op with no Closed
        // event.
        if (view is null)
            return;
        view.Discard();
        // Cleared before the events go out, so handlers already see IsPlaying as false.
        view = null;
        Refill();
        Closed?.Invoke(reason);
    }
}
