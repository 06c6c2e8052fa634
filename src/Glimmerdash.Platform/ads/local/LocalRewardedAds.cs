/*
 * Keeps one rewarded video loaded from the first Refill on, which mediation makes when it starts.
 * A video leaves by being shown or by expiring, and each way out leads back to Refill. The game
 * therefore never asks for a load; it waits for Available.
 */
namespace Glimmerdash.Platform;

/// <summary>House rewarded videos. The next one loads as soon as the last has ended.</summary>
public sealed class LocalRewardedAds : IRewardedAds
{
    const double Dollars = 0.015;
    const float RetrySeconds = 1;

    readonly AdReward reward = new("Reward", 1);
    readonly AdHouse house;
    readonly LocalMediation mediation;

    internal LocalRewardedAds(AdHouse house, LocalMediation mediation) =>
        (this.house, this.mediation, Loading, Showing) = (house, mediation, house.Loader(), house.Shower());

    public event Action? Available;
    public event Action? Opened;
    public event Action<AdReward>? Rewarded;
    public event Action<ServiceError>? ShowFailed;
    public event Action<AdReward>? Clicked;
    public event Action? Closed;

    public Responder Loading { get; }
    public Responder Showing { get; }
    public bool IsAvailable { get; private set; }

    public void Show()
    {
        if (!IsAvailable)
        {
            ShowFailed?.Invoke(ServiceErrors.NoFill);
            return;
        }
        IsAvailable = false;
        Showing.AnswerAtOnce(Present, error =>
        {
            // The failed showing has spent the video, so a new one is requested before the game
            // hears of it.
            Refill();
            ShowFailed?.Invoke(error);
        });
    }

    /// <summary>Drops the loaded video without telling the game, and loads another.</summary>
    public void Expire()
    {
        if (!IsAvailable)
            return;
        IsAvailable = false;
        Refill();
    }

    /// <summary>
    /// A failure is not reported to the game; the load is tried again after RetrySeconds until one
    /// succeeds.
    /// </summary>
    internal void Refill() => Loading.Answer(
        () =>
        {
            IsAvailable = true;
            Available?.Invoke();
        },
        _ => house.Loop.Later(RetrySeconds, Refill));

    void Present() => house.ShowFullScreen(
        FullScreenFormat.Rewarded,
        opened: () =>
        {
            Opened?.Invoke();
            mediation.RecordImpression("rewarded_video", Dollars);
        },
        clicked: () => Clicked?.Invoke(reward),
        closed: completed =>
        {
            // The reward depends on the video having been completed, and it comes before Closed,
            // so a game may settle up in its Closed handler.
            Refill();
            if (completed)
                Rewarded?.Invoke(reward);
            Closed?.Invoke();
        });
}
