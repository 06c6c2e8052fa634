/*
 * Tests that the strip of stages still turns after the game's time has been stopped, by a bare
 * Time.Scale of 0 or by ads that overlap. For the ads, Greetings stands between the game and its
 * IMobileAds: it supplies app-open ads that stay open until the test closes them, and passes the
 * rest to the platform. The locked second stage serves as the marker, since its lock is in sight
 * only when the strip has really turned.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class StageStripTests
{
    [Fact]
    public void A_swipe_turns_the_strip_even_when_the_games_time_stopped_in_the_middle_of_a_turn()
    {
        using var game = Play.InLobby();
        game.Drag(new Vector2(250, 700), new Vector2(-250, 700));
        // A tenth of a second leaves the turn unfinished, which is the state the freeze has to
        // catch.
        game.Wait(0.1f);

        // Something freezes the game's time while the strip is still turning to the second stage.
        Time.Scale = 0;
        game.Wait(1);
        // This opposite drag is made while time stands still. Once time runs, the strip must end
        // on the first stage, hence the hidden lock.
        game.Drag(new Vector2(-250, 700), new Vector2(250, 700));
        Time.Scale = 1;
        game.Wait(1);

        Assert.False(game.IsShown("Stage2/Lock"));
        game.Swipe(1);
        Assert.True(game.IsShown("Stage2/Lock"));
    }

    [Theory]
    [InlineData("the greeting")]
    [InlineData("the video")]
    public void Ads_over_one_another_leave_the_game_running_and_the_strip_turning_whichever_closes_first(
        string closedFirst)
    {
        var greetings = new Greetings();
        using var game = Play.InLobby(options: new()
        {
            Replace = services => services with { MobileAds = greetings.Over(services.MobileAds) },
        });
        game.Relaunch();
        // Clears any greeting the relaunch opened, so that the count of 1 further down belongs to
        // the return from the background.
        greetings.CloseAll();
        game.Wait(2);

        // Back in the window during a video: the greeting opens over it.
        Hub.ShowRewardedAd(_ => { });
        game.WaitUntil(() => game.IsShown("RewardedAd"), seconds: 2);
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Wait(0.5f);
        Assert.Equal(1, greetings.Open);
        if (closedFirst == "the greeting")
        {
            greetings.CloseAll();
            game.Wait(0.5f);
            // The video is still on, so closing the greeting must not set time running under it.
            Assert.Equal(0, Time.Scale);
        }
        game.WaitUntil(() => !game.IsShown("RewardedAd"));
        // When the video closes first, the greeting is still open here and is the last to go.
        greetings.CloseAll();
        game.Wait(1);

        game.AssertPlayable();
        game.Swipe(1);
        Assert.True(game.IsShown("Stage2/Lock"));
    }

    /// <summary>App-open ads as a phone shows them: over any other ad, until they are closed.</summary>
    sealed class Greetings
    {
        readonly List<Greeting> open = [];

        public int Open => open.Count;

        public IMobileAds Over(IMobileAds platform) => new Service(platform, this);

        public void CloseAll()
        {
            // Close takes the greeting out of the list, and changing a list during its own foreach
            // throws, so the loop walks a copy.
            foreach (var greeting in open.ToList())
                greeting.Close();
        }

        sealed class Service(IMobileAds platform, Greetings greetings) : IMobileAds
        {
            public event Action<bool>? ForegroundChanged
            {
                // Handlers are attached to the platform itself, so its changes of foreground reach
                // the game without this class raising anything.
                add => platform.ForegroundChanged += value;
                remove => platform.ForegroundChanged -= value;
            }

            public void Initialize(Action done) => platform.Initialize(done);

            public void LoadAppOpen(string adUnitId, Action<IAppOpenAd> loaded, Action<ServiceError> failed) =>
                loaded(new Greeting(greetings));

            public void LoadNative(string adUnitId, Action<INativeAd> loaded, Action<ServiceError> failed) =>
                platform.LoadNative(adUnitId, loaded, failed);

            public IBannerView CreateBanner(string adUnitId) => platform.CreateBanner(adUnitId);
        }

        sealed class Greeting(Greetings greetings) : IAppOpenAd
        {
            /// <summary>
            /// Never reset, so a greeting can be shown once and the game has to load another.
            /// </summary>
            bool isUsed;

            public event Action? Opened;
            public event Action? Closed;

            // It neither pays, fails nor is clicked.
            public event Action? ImpressionRecorded { add { } remove { } }

            public event Action<AdValue>? Paid { add { } remove { } }

            public event Action<ServiceError>? ShowFailed { add { } remove { } }

            public event Action? Clicked { add { } remove { } }

            public bool CanShow => !isUsed;

            public void Show()
            {
                isUsed = true;
                // The list changes before the event is raised, here and in Close, so a handler
                // already sees the new count.
                greetings.open.Add(this);
                Opened?.Invoke();
            }

            public void Close()
            {
                greetings.open.Remove(this);
                Closed?.Invoke();
            }
        }
    }
}
