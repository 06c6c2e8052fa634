/*
 * Plays the store's part in a review, turning the callbacks of two responders into tasks.
 * RequestFlow only gives the go-ahead; LaunchFlow shows the rating sheet and completes once it is
 * answered. Failures arrive as ReviewError values, and a launch gives None whether the player
 * rated, declined or had been asked before.
 */
namespace Glimmerdash.Platform;

/// <summary>A store that shows its rating dialog once an install, and notes the stars in the journal.</summary>
public sealed class LocalReview : IReview
{
    /// <summary>The preference that notes the dialog as shown.</summary>
    public const string ShownKey = "Review.Shown";

    readonly Overlay overlay;
    readonly AnalyticsJournal journal;

    internal LocalReview(ServiceLoop loop, Overlay overlay, AnalyticsJournal journal)
    {
        (this.overlay, this.journal) = (overlay, journal);
        Requesting = new Responder(loop, ServiceErrors.Unavailable);
        Launching = new Responder(loop, ServiceErrors.ShowFailed);
    }

    public Responder Requesting { get; }
    public Responder Launching { get; }

    public Task<ReviewRequest> RequestFlow()
    {
        var answer = new TaskCompletionSource<ReviewRequest>();
        Requesting.Answer(
            () => answer.SetResult(new(ReviewError.None)),
            _ => answer.SetResult(new(ReviewError.RequestFailed)));
        return answer.Task;
    }

    public Task<ReviewError> LaunchFlow(ReviewRequest request)
    {
        var answer = new TaskCompletionSource<ReviewError>();
        Launching.Answer(
            () => AskOnce(() => answer.SetResult(ReviewError.None)),
            _ => answer.SetResult(ReviewError.LaunchFailed));
        return answer.Task;
    }

    void AskOnce(Action done)
    {
        if (Preferences.GetInt(ShownKey) == 1)
        {
            done();
            return;
        }
        // Noted before the sheet opens, so a second launch while it is up completes at once
        // instead of queueing another.
        Preferences.SetInt(ShownKey, 1);
        overlay.Present(ReviewForm.Asking(stars =>
        {
            // "Not now" gives null and writes nothing, but done must still run or the launch task
            // would never complete.
            if (stars is { } given)
                journal.Write("review_rating", new AnalyticsParameter("stars", given));
            done();
        }));
    }
}
