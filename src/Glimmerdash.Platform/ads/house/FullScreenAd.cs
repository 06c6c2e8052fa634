/*
 * Runs one full-screen ad from first frame to close. Begin must be called before the first frame:
 * it stores the callbacks, draws the poster and adds the controls of the format, which may set a
 * length in seconds and an action for when time is up. OnFrame counts real time towards that
 * action. The closed callback gets true only when a rewarded countdown runs out; the close buttons
 * give false.
 */
namespace Glimmerdash.Platform;

/// <summary>A product's poster with the controls of its format. It runs on real time.</summary>
sealed class FullScreenAd : Component
{
    const int InterstitialSeconds = 2;
    const int RewardedSeconds = 5;
    const float SloganSeconds = 3;
    const float TopRow = 850;

    Action opened = null!;
    /// <summary>
    /// Only reports the end; taking the sheet away is up to the receiver.
    /// </summary>
    Action<bool> closed = null!;
    /// <summary>
    /// Null when nothing is being timed: for an app-open ad from the start, for the others once the
    /// time is up.
    /// </summary>
    Action? whenTimeIsUp;
    Image? progress;
    Label? countdown;
    string countdownPrefix = "";
    int seconds;
    int shownSeconds;
    float age;

    public void Begin(FullScreenFormat format, Product product, Action opened, Action clicked, Action<bool> closed)
    {
        (this.opened, this.closed) = (opened, closed);
        // A rewarded ad fits all its slogans into its five seconds: two slogans get 2.5 each. The
        // cast keeps the division from dropping the half.
        var sloganSeconds =
            format == FullScreenFormat.Rewarded ? (float)RewardedSeconds / product.Slogans.Length : SloganSeconds;
        Poster.Draw(Object, product, sloganSeconds, clicked);
        Object.Picture("ads/tag").Sized(112, 70).At(-440, TopRow);
        switch (format)
        {
            case FullScreenFormat.AppOpen:
                Object.PushButton("Close", "BACK TO THE GAME", "sky", 620, 130).At(190, TopRow).OnTap(Skip);
                break;
            case FullScreenFormat.Interstitial:
                AddWaitBeforeClose();
                break;
            case FullScreenFormat.Rewarded:
                AddRewardCountdown();
                break;
        }
        // Fills in the countdown now rather than leaving it empty until the first OnFrame.
        ShowTimeLeft();
    }

    protected override void OnFirstFrame() => opened();

    protected override void OnFrame()
    {
        if (whenTimeIsUp is not { } finish)
            return;
        age += Time.RealDelta;
        ShowTimeLeft();
        if (age < seconds)
            return;
        // Cleared before the call, so the action runs once even if more frames follow.
        whenTimeIsUp = null;
        finish();
    }

    void Skip() => closed(false);

    SceneObject AddCloseButton() =>
        Object.Picture("ui/popup/close").Named("Close").Sized(124, 124).At(440, TopRow).Object.OnTap(Skip);

    void AddWaitBeforeClose()
    {
        var clock = Object.Picture("ui/circle").Named("Wait").Sized(116, 116).At(440, TopRow);
        clock.Color = Palette.Plum;
        progress = clock.Object.Picture("ui/ring").Sized(104, 104).Tinted(Palette.Sun);
        progress.FillMode = FillMode.Radial;
        countdown = clock.Object.Heading("", 44, 80).Named("Countdown");
        seconds = InterstitialSeconds;
        // Time running out does not end an interstitial; it swaps the clock for a close button and
        // the ad waits for a tap.
        whenTimeIsUp = () =>
        {
            clock.Object.Active = false;
            AddCloseButton().PopIn();
        };
    }

    void AddRewardCountdown()
    {
        // Present from the start, so the player may leave early, which reports false and so no
        // completed ad.
        AddCloseButton();
        var pill = Object.Picture("ui/panel/pill").Sized(600, 130).At(0, TopRow).Object;
        pill.Picture("ui/icon/gift").Sized(124, 124).At(-250, 6).Object.Rocking(10);
        pill.Picture("ui/bar/back").Sized(432, 36).At(44, -30);
        progress = pill.Picture("ui/bar/fill-sun").Sized(420, 24).At(44, -30);
        progress.FillMode = FillMode.Bar;
        countdown = pill.Heading("", 38, 420).Named("Countdown").At(44, 20);
        countdownPrefix = "REWARD IN ";
        seconds = RewardedSeconds;
        whenTimeIsUp = () => closed(true);
    }

    void ShowTimeLeft()
    {
        // Without a progress image the right side is not evaluated, so an app-open ad, whose
        // seconds stay 0, never divides by zero.
        progress?.Fill = Math.Min(1, age / seconds);
        // Rounded up, so 4.8 seconds left reads 5 and 0 appears only when time is up. The text is
        // rewritten only when this number changes.
        var left = (int)MathF.Ceiling(seconds - age);
        if (left != shownSeconds)
            countdown?.Text = countdownPrefix + (shownSeconds = left);
    }
}

/// <summary>The house ads that cover the screen.</summary>
enum FullScreenFormat
{
    AppOpen,
    Interstitial,
    Rewarded,
}
