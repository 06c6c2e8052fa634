/*
 * Plays through native ads in popups and checks when an ad shows, what it says and how it shares
 * the screen with the buttons and the banner. Tests that need only an ad slot build a bare popup
 * with HiddenPopup and switch it on once the game runs; the others reach the game's own popups,
 * some of them through Open, which knows the way to each. Remote values and saved settings go into
 * the launch options, so they must be given before the game starts. Time then has to be run
 * forward before the screen is read. The remaining tests call the text helpers, the request
 * throttle and the corner count directly.
 */
using Glimmerdash.Scenes;
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class NativeAdTests
{
    /// <summary>
    /// The second row is the plain case that shows an ad. At remote value 1 the view's noShowNative
    /// flag suppresses it, while at 2 the same flag has no effect. A test build or a saved ads
    /// setting of 0 each hide the ad that the second row shows.
    /// </summary>
    [Theory]
    [InlineData(0, false, AdsState.AdsProduction, 1, false)]
    [InlineData(1, false, AdsState.AdsProduction, 1, true)]
    [InlineData(1, true, AdsState.AdsProduction, 1, false)]
    [InlineData(2, true, AdsState.AdsProduction, 1, true)]
    [InlineData(1, false, AdsState.AdsTest, 1, false)]
    [InlineData(1, false, AdsState.AdsProduction, 0, false)]
    public void The_remote_switch_the_build_and_the_ads_setting_decide(
        int remote, bool noShowNative, AdsState build, int adsEnabled, bool shown)
    {
        using var game = Play.Fresh(Remote($"Native_Ads={remote}") with { Save = () => PrefInfo.SetAd(adsEnabled) });
        Hub.adsState = build;
        var popup = HiddenPopup();
        // The flags are set while the popup is still hidden, so they are in place before its
        // activation starts anything.
        var view = popup.GetInChildren<LargeNativeAds>()!;
        (view.noShowNative, view.needsRoom) = (noShowNative, false);

        popup.Active = true;
        game.Wait(seconds: 1);

        Assert.Equal(shown, game.IsShown("Popup/NativeAd/Headline"));
        // The revenue event has to agree with the headline in both directions: no event without a
        // visible ad, and no visible ad without its event.
        Assert.Equal(shown, game.Events().Contains("cc_openad_native_revenue"));
    }

    [Fact]
    public void The_ad_tells_of_one_product_with_its_name_slogan_button_and_rating()
    {
        // Each row joins the four texts in the order they are read below, so one product's name
        // beside another's slogan matches no row. Which of the five comes up is left open.
        string[] products =
        [
            "MOON SODA|The fizz that keeps you floating|TAKE A SIP|4.8    2 moon rocks",
            "WOBBLE PUD|The dessert that dances back|TUCK IN|4.9    1 big smile",
            "BOING BOOTS|Put a spring in every step|HOP IN|4.6    3 high fives",
            "POCKET CACTUS|A tiny friend with good points|ADOPT ONE|4.7    Free",
            "ADMIRAL SUDS|Have a whale of a bath time|DIVE IN|4.4    5 seashells",
        ];
        using var game = Play.Fresh(Remote("Native_Ads=1"));
        var popup = HiddenPopup();

        popup.Active = true;
        game.Wait(seconds: 1);

        string[] parts = ["Headline", "Body", "Try", "Rating"];
        Assert.Contains(string.Join('|', parts.Select(part => game.Text($"Popup/NativeAd/{part}"))), products);
    }

    /// <summary>
    /// Each name is both the scene path of the popup and the key Open switches on, so a popup added
    /// here needs a route there unless it appears by itself.
    /// </summary>
    static readonly string[] PopupNames =
        ["Settings", "DecorationStore", "Calendar", "LevelUp", "MoreSlots", "Treasure", "Offline"];

    /// <summary>
    /// Crosses the 7 names with 3 remote values into 21 cases.
    /// </summary>
    public static TheoryData<string, int> Popups()
    {
        var rows = new TheoryData<string, int>();
        foreach (var popup in PopupNames)
        {
            foreach (var remote in new[] { 0, 1, 2 })
                rows.Add(popup, remote);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_popup_shows_its_native_ad_at_any_value_but_0_clear_of_its_buttons(string popup, int remote)
    {
        // Only the calendar needs a prepared save; it then comes up without a tap, which is what
        // Open waits for.
        using var game = Play.InLobby(dancers: 2, options: Remote($"Native_Ads={remote}") with
        {
            Save = popup == "Calendar" ? () => SideFeatures.SaveCalendar(claimed: 2) : null,
        });

        Open(game, popup);
        game.Wait(seconds: 1);

        Assert.Equal(remote != 0, game.IsShown($"{popup}/NativeAd/Headline"));
        // Objects deeper down may carry the same name, so the popup is the one directly under the
        // canvas. Single also fails if two of them are there.
        var buttons = game.FindAll(popup).Single(each => each.Parent?.Name == "Canvas").OwnButtonsInSight().ToList();
        // Without this check the assertions over the buttons would pass on an empty list.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(game.CanTap(button), $"{button.Path} cannot be tapped."));
        foreach (var ad in game.FindAll($"{popup}/NativeAd"))
        {
            // An overlap of zero height means that the ad and the button share no area.
            Assert.All(buttons, button => Assert.Equal(0, ad.WorldRect.Intersect(button.WorldRect).Height));
            var frame = ad.Parent!.Parent!;
            Assert.Equal("Frame", frame.Name);
            // The ad lies wholly within the frame when the part they share is as large as the ad
            // itself; the tolerance only absorbs rounding.
            var inside = frame.WorldRect.Intersect(ad.WorldRect);
            Assert.Equal(ad.WorldRect.Width * ad.WorldRect.Height, inside.Width * inside.Height, 0.001);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.02f)]
    public void The_banner_is_back_when_the_popup_closes_even_before_its_ad_arrived(float openSeconds)
    {
        using var game = Play.Fresh(Remote("Native_Ads=1"));
        var popup = HiddenPopup();

        popup.Active = true;
        game.Wait(openSeconds);
        // Exactly one of the two may be in sight, whichever it is after the given time, so the
        // check fits both the long and the very short opening.
        Assert.NotEqual(game.IsShown("Popup/NativeAd/Headline"), game.IsShown("Banner"));
        popup.Active = false;
        game.Wait(seconds: 0.5f);

        Assert.True(game.IsShown("Banner"));
    }

    [Fact]
    public void A_level_reached_while_the_gift_folds_away_brings_its_ad_in_place_of_the_banner()
    {
        using var game = Play.InLobby(dancers: 2, options: Remote("Native_Ads=1"));
        game.Tap("Lobby/Gift");
        game.Wait(seconds: 1.2f);
        Assert.False(game.IsShown("Banner"));

        // No time is run between closing the calendar and earning the level, so the second popup
        // is asked for while the first is still on its way out.
        game.Tap("Calendar/Close");
        game.EarnLevel();
        game.Wait(seconds: 1.2f);

        Assert.True(game.IsShown("LevelUp/NativeAd/Headline"));
        Assert.False(game.IsShown("Banner"));
        game.TapWhenReady("LevelUp/Claim");
        game.WaitUntil(() => !game.IsShown("LevelUp"));
        // The banner gets one more frame after the popup has gone before it is expected back.
        game.Frame();
        Assert.True(game.IsShown("Banner"));
    }

    /// <summary>
    /// The limit lies between 74 and 75 characters: 74 keep their length, while 75 and 200 both end
    /// at 78. A body just over the limit therefore comes out three longer than it went in.
    /// </summary>
    [Theory]
    [InlineData(74, 74)]
    [InlineData(75, 78)]
    [InlineData(200, 78)]
    public void A_long_body_is_cut(int length, int shown) =>
        Assert.Equal(shown, NativeAdComponent.Compact(new string('a', length)).Length);

    /// <summary>
    /// The cut-off lies between -0.95 and -0.85, not at zero: -0.95 still counts as no rating,
    /// while -0.85 is printed like any other number.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(-0.95, "")]
    [InlineData(-0.85, "-0.85    Free")]
    [InlineData(4.5, "4.5    Free")]
    public void An_ad_without_a_rating_shows_no_price_either(double rating, string shown) =>
        Assert.Equal(shown, NativeAdComponent.RatingAndPrice(rating, "Free"));

    [Fact]
    public void The_throttle_lets_one_request_through_a_second_and_four_at_a_time()
    {
        using var game = Play.Fresh();
        var throttle = new SceneObject("Throttle").Add<NativeAdController>();
        var sent = 0;
        for (var request = 0; request < 6; request++)
            throttle.Register(() => sent++);

        // Two requests pass in 2.5 seconds. By 7.5 seconds the rate alone would have let all six
        // through, so stopping at four shows the limit on requests still open.
        game.Wait(seconds: 2.5f);
        Assert.Equal(2, sent);
        game.Wait(seconds: 5);
        Assert.Equal(4, sent);
        // One completed request frees one place, so three more seconds bring the count to 5 and
        // the sixth keeps waiting.
        throttle.Complete();
        game.Wait(seconds: 3);
        Assert.Equal(5, sent);
    }

    /// <summary>
    /// The view is 100 wide: at x = 540 it spans 490 to 590 and half of it is past the edge, which
    /// leaves two corners. At (-540, 960) it sits on a corner of the screen and keeps one; at 700
    /// it starts at 650 and has none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(540, 0, 2)]
    [InlineData(-540, 960, 1)]
    [InlineData(700, 0, 0)]
    public void Only_corners_on_the_screen_count_as_visible(float x, float y, int corners)
    {
        using var game = Play.InLobby();
        var view = game.Get<Canvas>().Object.Child("View").Sized(100, 100).At(x, y);

        Assert.Equal(corners, view.CountCornersVisibleFrom(Camera.Main));
    }

    /// <summary>
    /// Brings up the named popup by the route a player would take and returns only once it is in
    /// sight, so callers can look at it straight away.
    /// </summary>
    static void Open(Play game, string popup)
    {
        switch (popup)
        {
            case "Settings" or "DecorationStore":
                game.TapThrough(popup == "Settings" ? "Lobby/Settings" : "Lobby/Store");
                break;
            case "Calendar":
                game.WaitUntil(() => game.IsShown(popup));
                break;
            case "LevelUp":
                game.EarnLevel();
                break;
            case "MoreSlots":
                game.Tap("Lobby/Slots");
                break;
            case "Treasure":
                // The chest turns up in its own time, hence the longer limit on this wait.
                game.WaitUntil(() => game.CanTap("Chest(Copy)"), seconds: 60);
                game.Tap("Chest(Copy)");
                break;
            case "Offline":
                game.Relaunch(away: TimeSpan.FromHours(1));
                break;
        }
        game.WaitUntil(() => game.IsShown(popup));
    }

    /// <summary>
    /// The popup starts hidden so that a test can set up its ad view first and choose the moment it
    /// opens.
    /// </summary>
    static SceneObject HiddenPopup()
    {
        var popup = new SceneObject("Popup").Hidden();
        popup.Add<Canvas>().Order = LayerOrder.Popup;
        popup.NativeAdSlot();
        return popup;
    }
}
