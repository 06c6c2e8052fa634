using System.Numerics;

namespace Glimmerdash.Tests;

/// <summary>How things move on screen, from the start of each motion to its end.</summary>
public sealed class MotionTests
{
    static readonly string[] DanceNames = ["Zerotwo_1", "Zerotwo_2", "Zorotwo_3", "Zorotwo_4"];

    [Fact]
    public void Every_spin_of_the_wheel_makes_its_six_full_turns_before_it_lands()
    {
        using var game = Play.InLobby();
        game.TapThrough("Lobby/Spin");
        var needle = game.Find("Wheel/Needle");

        for (var spin = 1; spin <= 3; spin++)
        {
            var (turned, last, from) = (0f, needle.Rotation, Seen(needle.Rotation));
            var steps = new List<float>();
            void Follow()
            {
                // The angle as drawn: a whole turn looks the same as none, so each frame counts its shortest step.
                var step = (needle.Rotation - last) % 360;
                steps.Add(step > 180 ? step - 360 : step < -180 ? step + 360 : step);
                turned += steps[^1];
                last = needle.Rotation;
            }

            game.Stepped += Follow;
            game.SpinWheel();
            game.Stepped -= Follow;

            // Six whole turns, and the way from where the needle stood to where it stops.
            Assert.Equal(6 * 360 + Seen(needle.Rotation) - from, turned, tolerance: 0.5f);
            Assert.All(steps, step => Assert.InRange(step, 0, 25));
            game.CollectReward();
        }
    }

    /// <summary>An angle as it is drawn, from 0 up to a whole turn.</summary>
    static float Seen(float degrees) => (degrees % 360 + 360) % 360;

    [Fact]
    public void Chests_come_in_from_either_side_and_fly_across_the_screen()
    {
        using var game = Play.InLobby(dancers: 1);
        for (var chest = 0; chest < 12; chest++)
            game.Get<ChestController>().SpawnChest();
        var chests = game.FindAll("Chest(Copy)").ToList();
        var starts = chests.Select(chest => game.PlaceOf(chest).X).ToList();

        game.Wait(1);

        Assert.Equal([-1, 1], starts.Select(MathF.Sign).Distinct().Order());
        Assert.All(chests, chest => Assert.InRange(game.PlaceOf(chest).Y, -960, 960));
        Assert.All(chests.Zip(starts), flight => Assert.InRange(MathF.Abs(game.PlaceOf(flight.First).X), 0, MathF.Abs(flight.Second) - 50));
    }

    [Theory]
    [InlineData("the level's reward", "LevelUp/Claim", "Cash")]
    [InlineData("the calendar's gift", "GiftReward/Collect", "Gold")]
    public void A_reward_flies_in_twenty_coins_and_lands_on_its_counter_one_point_three_seconds_after_the_claim(
        string reward, string claim, string currency)
    {
        var counter = $"{currency}/Amount";
        using var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(claimed: 0) });
        if (reward == "the level's reward")
        {
            game.Tap("Calendar/Close");
            game.EarnLevel();
        }
        else
        {
            game.TapWhenReady("Calendar/Claim");
        }

        game.WaitUntil(() => game.CanTap(claim));
        var before = game.Text(counter);
        game.Tap(claim);
        var claimed = game.Played;

        var flights = new Dictionary<SceneObject, List<(double At, Vector2 Spot)>>();
        void Follow()
        {
            foreach (var coin in game.FindAll("RewardFlight/Reward(Copy)").Where(game.Sees))
            {
                var seen = ((game.Played - claimed).TotalSeconds, coin.WorldRect.Center);
                (flights.TryGetValue(coin, out var path) ? path : flights[coin] = []).Add(seen);
            }
        }

        game.Stepped += Follow;
        game.WaitUntil(() => game.FindAll("RewardFlight/Reward(Copy)").Count() == 20, seconds: 0.5f);
        game.WaitUntil(() => game.Text(counter) != before, seconds: 2);
        Assert.Equal(1.3, (game.Played - claimed).TotalSeconds, tolerance: 0.05);

        game.WaitUntil(() => !game.IsShown("RewardFlight/Reward(Copy)"), seconds: 1);
        game.Stepped -= Follow;
        var gone = (game.Played - claimed).TotalSeconds;
        var icon = game.Find($"{currency}/Icon").WorldRect;
        Assert.Equal(20, flights.Count);
        Assert.All(flights.Values, path =>
        {
            Assert.True(icon.Contains(path[^1].Spot), $"A coin vanished at {path[^1].Spot}, off {icon}.");
            // It flies there, rather than jumping: it is seen somewhere along the middle half of its way.
            var way = Vector2.Distance(path[0].Spot, icon.Center);
            Assert.Contains(path, seen => Vector2.Distance(seen.Spot, icon.Center) / way is > 0.25f and < 0.75f);
        });

        // First they burst out around the reward, within two units of it, ...
        var burst = flights.Values.Select(path => path.Last(seen => seen.At <= 0.7).Spot).ToList();
        var middle = burst.Aggregate(Vector2.Add) / burst.Count;
        Assert.InRange(burst.Max(spot => Vector2.Distance(spot, middle)), 1, 3);
        // ... then the first reaches its counter after about a second, and the last is gone after about one and a half.
        Assert.Equal(1, flights.Values.Min(path => path.First(seen => icon.Contains(seen.Spot)).At), tolerance: 0.1);
        Assert.Equal(1.5, gone, tolerance: 0.15);
    }

    [Fact]
    public void The_reveal_plays_once_and_the_stage_behind_the_result_keeps_looping_its_eight_second_clip()
    {
        using var game = Wizard.Returning();
        game.Dress(0, 0, 0, 1, 1, 0);
        game.Tap("Steps/Done");
        var (reveal, stage) = (Wizard.Screens.star.videoPlayer, Wizard.Screens.bg.videoPlayer);
        var (revealed, frames) = (new List<long>(), new List<long>());

        for (var frame = 0; frame < 20 * 60; frame++, game.Frame())
        {
            if (game.IsShown("Reveal"))
                revealed.Add(reveal.Frame);
            if (game.IsShown("StageVideo"))
                frames.Add(stage.Frame);
        }

        Assert.NotEmpty(revealed);
        Assert.Equal(revealed.Order(), revealed);
        Assert.True(game.IsShown("Result/Earnings") && game.IsShown("StageVideo"));
        // It starts over every eight seconds, and is still running at the end.
        var restarts = Enumerable.Range(1, frames.Count - 1).Where(i => frames[i] < frames[i - 1]).ToList();
        Assert.Equal(2, restarts.Count);
        Assert.Equal(8 * 60, restarts[1] - restarts[0], tolerance: 1);
        Assert.NotEqual(frames[^5], frames[^1]);
    }

    [Fact]
    public void Another_stage_for_an_ad_is_never_the_one_on_show_whatever_the_draw()
    {
        using var game = Wizard.Returning();
        game.FinishDancer();
        var stage = Wizard.Screens.bg.videoPlayer;
        var shown = new List<Clip?> { stage.Clip };

        // Each outcome the draw may have, twice running: whether it draws a stage or a step away from the one on show,
        // an outcome that could bring the same stage again comes up.
        for (var change = 0; change < 16; change++)
        {
            game.TapWhenReady("Result/OtherStage");
            game.Dice.Step = change / 2 % 4;
            game.WatchAd();
            game.Dice.Step = null;
            shown.Add(stage.Clip);
        }

        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(4, shown.Distinct().Count());
    }

    [Theory]
    [InlineData("the wizard's Done", "Finish")]
    [InlineData("the result's next dancer", "NextDancer")]
    public void A_button_that_asks_for_a_tap_pulses_twice_between_pauses(string button, string path)
    {
        using var game = Wizard.Returning();
        game.Dress(0, 0, 0, 1, 1, 0);
        if (path == "NextDancer")
        {
            game.Tap("Steps/Done");
            game.SkipAds();
        }

        game.WaitUntil(() => game.IsShown(path));
        game.Wait(0.1f);
        var face = game.SeenGraphics.First(seen => seen.Graphic.Object.IsWithin(game.Find(path))).Graphic;
        var widths = new List<float>();
        for (var frame = 0; frame < 8 * 60; frame++, game.Frame())
            widths.Add(game.SeenGraphics.First(seen => seen.Graphic == face).Area.Width);

        // Down to nine tenths and back in 0.4 s, twice, then a pause of 1.5 to 1.8 s each side of the pair.
        var rest = widths.Max();
        Assert.Equal(0.9f, widths.Min() / rest, tolerance: 0.02f);
        var dips = Enumerable.Range(1, widths.Count - 2)
            .Where(i => widths[i] < 0.95f * rest && widths[i] <= widths[i - 1] && widths[i] < widths[i + 1])
            .ToList();
        Assert.True(dips.Count == 4, $"{button} dipped at frames {string.Join(", ", dips)}");
        Assert.InRange(dips[0], 1.6f * 60, 2.1f * 60);
        Assert.Equal(0.4f * 60, dips[1] - dips[0], tolerance: 3);
        Assert.InRange(dips[2] - dips[1], 3.3f * 60, 4 * 60);
    }

    [Fact]
    public void A_dancer_set_on_the_stage_lands_squashed_and_springs_to_its_own_shape()
    {
        using var game = Play.InLobby(queued: 1);
        game.Place(Vector2.Zero);
        var footing = game.FindAll("Dancer(Copy)").Single(game.Sees).GetInChildren<DancerFooting>()!.Object;
        var shapes = UntilStill(game, () => footing.Scale, most: 3);

        // Up to a quarter wider and down to seven tenths as tall as it touches down, itself again within 0.6 s.
        Assert.InRange(shapes[0].X, 1.1f, 1.25f);
        Assert.InRange(shapes[0].Y, 0.7f, 0.85f);
        Assert.Contains(shapes.Take(20), shape => shape.Y > 1);
        Assert.Equal(Vector2.One, shapes[^1]);
        Assert.InRange(MovingSeconds(shapes), 0.3f, 0.6f);
    }

    [Fact]
    public void A_tap_on_a_challenge_gift_not_yet_earned_shakes_it_and_it_rests_upright()
    {
        using var game = ChallengePlayed(passed: 1, matched: 6);
        game.Wait(3);
        Assert.Equal("2 more levels", game.Text("ChallengeResult/Description"));

        game.Tap("GiftBar/Gift");
        var box = game.Find("GiftBar/Gift");
        var turns = UntilStill(game, () => game.SeenGraphics.Where(seen => seen.Graphic.Object.IsWithin(box))
            .Max(seen => MathF.Abs(((seen.Facing.Turn + 180) % 360) - 180)), most: 3);

        // It rocks for half a second, by a few degrees, then stands upright again.
        Assert.InRange(turns.Max(), 2, 10);
        Assert.Equal(0, turns[^1]);
        Assert.InRange(MovingSeconds(turns), 0.3f, 0.6f);
    }

    [Fact]
    public void The_challenges_new_item_grows_into_view_before_it_can_be_claimed()
    {
        using var game = ChallengePlayed(passed: 3, matched: 5);
        game.WaitUntil(() => game.IsShown("ChallengeReward/Item/Icon"), seconds: 10);

        var icon = game.Find("ChallengeReward/Item/Icon");
        var (frame, claimable) = (0, -1);
        var widths = UntilStill(game, () =>
        {
            if (claimable < 0 && game.IsShown("ChallengeReward/Claim"))
                claimable = frame;
            frame++;
            return game.SeenGraphics.First(seen => seen.Graphic.Object.IsWithin(icon)).Area.Width;
        }, most: 2);

        // From about two thirds of its size to its full size in a quarter of a second, and only then CLAIM.
        Assert.InRange(widths[0] / widths[^1], 0.6f, 0.75f);
        Assert.Equal(widths.Order(), widths);
        Assert.Equal(0.25f, MovingSeconds(widths), tolerance: 0.05f);
        Assert.InRange(claimable, 0.2f * 60, 0.35f * 60);
    }

    /// <summary>How a player opens a popup and closes it, and the picture of it whose size is followed.</summary>
    public sealed record PopupMotion(Func<Play> Start, Action<Play> Open, string Picture, Action<Play> Close);

    static readonly Dictionary<string, PopupMotion> PopupMotions = new()
    {
        ["the calendar"] = new(() => Play.InLobby(), game => game.Tap("Lobby/Gift"), "Calendar/Box/Frame",
            game => game.Tap("Calendar/Close")),
        ["the wheel's prize"] = new(() => Play.InLobby(), game => { game.TapThrough("Lobby/Spin"); game.Tap("Wheel/Spin"); },
            "GiftReward/Box/Ribbon", game => game.TapWhenReady("GiftReward/Close")),
        ["the level-up"] = new(() => Play.InLobby(), game => game.EarnLevel(), "LevelUp/Box/Frame",
            game => game.TapWhenReady("LevelUp/Claim")),
        ["more slots"] = new(() => Play.InLobby(), game => game.Tap("Slots"), "MoreSlots/Box/Frame",
            game => game.Tap("MoreSlots/Close")),
    };

    // A popup grows to its size from a little smaller, and shrinks a little as it goes, or goes at once; each motion is
    // followed to its end, and the popup must then stay as it came to rest.
    [Theory]
    [InlineData("the calendar", 0.9f, 0.25f, 0.9f, 0.25f)]
    [InlineData("the wheel's prize", 0.9f, 0.25f, 0.9f, 0.25f)]
    [InlineData("the level-up", 0.7f, 0.3f, 1, 0)]
    [InlineData("more slots", 0.7f, 0.3f, 1, 0)]
    public void A_popup_pops_in_to_its_size_and_shrinks_away_as_it_closes(
        string popup, float grownFrom, float growing, float shrunkTo, float shrinking)
    {
        var (start, open, picture, close) = PopupMotions[popup];
        using var game = start();
        float Width() => game.SeenGraphics
            .Where(seen => seen.Graphic.Object.Path.EndsWith(picture, StringComparison.Ordinal))
            .Select(seen => seen.Area.Width).DefaultIfEmpty(0).First();

        open(game);
        game.WaitUntil(() => Width() > 0, seconds: 12);
        var opening = UntilStill(game, Width, most: 2);
        var rest = opening[^1];
        // The first frame drawn is one frame into the motion.
        Assert.InRange(opening[0] / rest, grownFrom - 0.01f, grownFrom + 0.1f);
        Assert.Equal(growing, MovingSeconds(opening), tolerance: 0.05f);

        // It may wait at its size for what it pays to fly off, and then shrinks, if at all, until it is gone for good.
        close(game);
        var closing = UntilStill(game, Width, most: 4, until: width => width == 0);
        var shrunk = closing.SkipWhile(width => width == rest).TakeWhile(width => width > 0).ToList();
        Assert.Equal(shrunk.OrderDescending(), shrunk);
        Assert.Equal(shrunkTo, shrunk.Count > 0 ? shrunk[^1] / rest : 1, tolerance: 0.03f);
        Assert.Equal(shrinking, shrunk.Count / 60f, tolerance: 0.05f);
    }

    /// <summary>
    /// What is read once a frame, from now until it has held still for a second (at a value that passes
    /// <paramref name="until"/>, if given); it fails if it still moves after <paramref name="most"/> seconds. The last
    /// of the samples is the value it came to rest at.
    /// </summary>
    static List<T> UntilStill<T>(Play game, Func<T> read, float most, Func<T, bool>? until = null)
    {
        var samples = new List<T> { read() };
        for (var still = 0; still < StillFrames;)
        {
            if (samples.Count > most * 60)
                throw new Xunit.Sdk.XunitException($"Still moving after {most} s: {string.Join(", ", samples.TakeLast(10))}");
            game.Frame();
            var now = read();
            still = EqualityComparer<T>.Default.Equals(now, samples[^1]) && until?.Invoke(now) != false ? still + 1 : 0;
            samples.Add(now);
        }

        return samples[..^StillFrames];
    }

    /// <summary>How long the motion took before it came to rest.</summary>
    static float MovingSeconds<T>(List<T> samples) => (samples.Count - 1) / 60f;

    const int StillFrames = 60;

    /// <summary>The next challenge after that many, played with that many parts matched.</summary>
    static Play ChallengePlayed(int passed, int matched)
    {
        var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveChallenges(passed) });
        game.TapThrough("Lobby/Challenge");
        game.TapThrough("ChallengeSelect/Start");
        game.Wait(1);
        game.FinishChallenge(matched);
        return game;
    }

    [Fact]
    public void Dancers_dance_different_dances_and_change_them_from_one_launch_to_the_next()
    {
        using var game = Play.InLobby(dancers: 6);
        var launches = new List<string[]>();

        for (var launch = 0; launch < 3; launch++)
        {
            launches.Add([.. game.Dancers.Select(dancer => dancer.skeletonAnimation.Animation!)]);
            game.Relaunch();
        }

        Assert.Equal(DanceNames, launches.SelectMany(dances => dances).Distinct().Order());
        Assert.All(launches, dances => Assert.InRange(dances.Distinct().Count(), 2, 4));
        Assert.All(Enumerable.Range(0, 6), dancer => Assert.NotEqual(1, launches.Select(dances => dances[dancer]).Distinct().Count()));
    }
}
