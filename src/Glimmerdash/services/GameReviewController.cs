/*
 * Runs the store's review in two steps, each a task that a routine polls once a frame: first
 * request the flow, then launch it. The first frame sets Instance and the review service, so
 * ShowReview may be called only after that.
 */
namespace Glimmerdash;

/// <summary>Asks the store for its rating dialog.</summary>
public sealed class GameReviewController : Component
{
    IReview reviewManager = null!;

    public static GameReviewController Instance { get; private set; } = null!;

    public void ShowReview()
    {
        // Stops a flow that is still being polled, so that a second call does not run two side by
        // side.
        StopRoutines();
        Run(ReviewIE());
    }

    protected override void OnFirstFrame()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        reviewManager = Game.Services.Review;
    }

    static bool Failed(ReviewError error)
    {
        if (error != ReviewError.None)
            Log.Error($"RATE GG PLAY ERR: {error}");
        return error != ReviewError.None;
    }

    IEnumerator<Wait> ReviewIE()
    {
        var request = reviewManager.RequestFlow();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        // The launch needs the requested flow, so a failed request ends here.
        if (Failed(request.Result.Error))
            yield break;

        var launch = reviewManager.LaunchFlow(request.Result);
        while (!launch.IsCompleted)
            yield return Wait.NextFrame;
        if (!Failed(launch.Result))
            yield return Wait.NextFrame;
    }
}
