/*
 * Tests how dancers get from the queue onto a stage, where they may stand, and how the strip of
 * stages turns under them. Tests act through gestures such as Place, Drag and Swipe, then compare
 * the queue and slot texts, the lists in game.Show and positions on screen. Points are measured
 * from the centre of the screen. AssertStandsAt and AssertShows hold the shared checks: the first
 * depends on the page in view, so a test turns to the dancer's stage before calling it.
 */
namespace Glimmerdash.Tests;

/// <summary>Dragging dancers from the queue onto the stages, moving them, and paging.</summary>
public sealed class PlacingTests
{
    /// <summary>
    /// Off centre on both axes, so that -Spot is a second, clearly separate place.
    /// </summary>
    static readonly Vector2 Spot = new(120, 200);

    [Fact]
    public void The_newest_dancer_lands_where_it_is_dropped_and_stands_there_after_a_relaunch()
    {
        using var game = Play.InLobby(queued: 2);
        var newest = game.Get<CharacterPreviewPanelMenu>().GetLastCharacterPreview();
        Assert.Equal("2", game.Text("Queue/Count"));

        game.Place(Spot);
        Assert.Equal(("1", "1/8"), (game.Text("Queue/Count"), game.Text("Slots/Amount")));
        game.Place(-Spot);
        Assert.False(game.IsShown("Queue/Preview"));
        // This moves the dancer just placed. The events below still number two, one for each
        // placing, so a move reports none.
        game.Drag(-Spot, new Vector2(-260, 100));
        game.Wait(1.5f);
        Assert.Equal(["SHOW_01", "SHOW_02"], game.Events().Where(name => name.StartsWith("SHOW_")));

        // ToList reads the sizes now. Left as a lazy query, they would be read only after the
        // relaunch, when the comparison would prove nothing.
        var sizes = game.Dancers.Select(dancer => dancer.Object.WorldRect.Size).ToList();
        game.Relaunch();
        Assert.Equal(sizes, game.Dancers.Select(dancer => dancer.Object.WorldRect.Size));
        Assert.Equal([1, 2], game.Dancers.Select(dancer => dancer.Object.Get<CharacterChallengePreview>().id));
        // The newest preview was placed first, so it comes first among the dancers and must keep
        // its body through the save.
        Assert.Equal(newest.bodyId, game.Dancers[0].Object.Get<CharacterChallengePreview>().bodyId);
        AssertStandsAt(Spot, game.Dancers[0]);
        AssertStandsAt(new Vector2(-260, 100), game.Dancers[1]);
    }

    [Fact]
    public void A_dancer_placed_on_the_second_stage_is_back_there_after_a_relaunch()
    {
        // Level 3 has the second stage open. At the starting level the same swipe meets a locked
        // one.
        using var game = Play.InLobby(dancers: 1, level: 3, queued: 1);
        game.Swipe(1);
        game.Place(Spot);

        game.Relaunch();
        game.Swipe(1);

        // One dancer on each stage: the new one has neither joined the first stage nor been loaded
        // twice.
        Assert.Equal([1, 1], game.Show.charactersDanceContainer.Take(2).Select(stage => stage.characterDances.Count));
        AssertStandsAt(Spot, game.Dancers[1]);
    }

    [Theory]
    [InlineData("Create")]
    [InlineData("AutoTap")]
    [InlineData("Lobby/Spin")]
    public void A_dancer_let_go_over_a_control_steps_onto_the_floor_clear_of_it(string control)
    {
        using var game = Play.InLobby(queued: 1);
        var button = game.Find(control);

        game.Place(game.PlaceOf(button));

        var dancer = game.Find("Dancer(Copy)");
        // The dancer must still be reachable by touch, not hidden beneath the control it was
        // dropped on.
        Assert.True(game.CanTap(dancer));
        var overlap = dancer.WorldRect.Intersect(button.WorldRect);
        // The area is zero as soon as width or height is, so edges that just touch count as clear.
        Assert.Equal(0, overlap.Width * overlap.Height);
    }

    [Theory]
    [InlineData("locked stage")]
    [InlineData("no drag")]
    [InlineData("no slot")]
    public void A_refused_dancer_returns_to_the_queue(string reason)
    {
        // Eight dancers fill the eight slots a new game has. The other two cases start with an
        // empty floor, so only the locked stage or the missing drag can cause the refusal.
        var dancers = reason == "no slot" ? 8 : 0;
        using var game = Play.InLobby(dancers, queued: 1);
        var preview = game.Find("Queue/Preview");
        var (home, size) = (game.PlaceOf(preview), preview.WorldRect.Size);
        if (reason == "locked stage")
            game.Swipe(1);
        var held = new List<(Vector2 Size, bool Card)>();
        // Runs on each step while subscribed, from before the pick-up until the release. It
        // catches the size and card in between, which the final state no longer shows.
        void Follow() => held.Add((preview.WorldRect.Size, game.IsShown("Queue/Card")));

        game.Stepped += Follow;
        if (reason == "no drag")
            game.Tap("Queue/Preview");
        else
            game.Place(Spot);
        game.Stepped -= Follow;

        // Picked up, it grows by a fifth and leaves its card; put back, it is its own size again.
        Assert.Equal(size.X * 1.2f, held.Max(each => each.Size.X), tolerance: 0.5f);
        // The limit of 1.1 lies halfway to the full growth of 1.2, so a frame counts as held only
        // once the preview has clearly grown.
        Assert.DoesNotContain(held, each => each.Size.X > size.X * 1.1f && each.Card);
        Assert.Equal(size, preview.WorldRect.Size);

        Assert.Equal(dancers, game.Dancers.Count);
        Assert.Equal($"{dancers}/8", game.Text("Slots/Amount"));
        Assert.Equal(home, game.PlaceOf(game.Find("Queue/Preview")));
        Assert.True(game.IsShown("Queue/Card"));
    }

    [Theory]
    [InlineData("left", -535, 0)]
    [InlineData("right", 535, 0)]
    [InlineData("top", 0, 955)]
    public void A_dragged_dancer_keeps_clear_of_the_sides_and_the_top_of_the_screen(string edge, float x, float y)
    {
        using var game = Play.InLobby(queued: 1);
        var preview = game.Find("Queue/Preview");
        // Camera.Main.Size is half the height of the view, and the aspect turns it into half the
        // width. Both are world units, like the preview's position.
        var half = new Vector2(Camera.Main.Size * Camera.Main.Aspect, Camera.Main.Size);

        game.Press(game.PlaceOf(preview));
        game.Move(Vector2.Zero);
        // The finger goes almost to the edge, where an unlimited preview would follow it past the
        // margin.
        game.Move(new Vector2(x, y));

        // Two units inside either side, twelve below the top.
        var (expected, held) = edge switch
        {
            "left" => (2 - half.X, preview.Position.X),
            "right" => (half.X - 2, preview.Position.X),
            _ => (half.Y - 12, preview.Position.Y),
        };
        Assert.Equal(expected, held, tolerance: 0.01f);
        game.Release(new Vector2(x, y));
    }

    [Fact]
    public void A_dancer_dropped_while_the_page_slides_lands_on_the_stage_that_ends_up_shown()
    {
        using var game = Play.InLobby(level: 3, queued: 1);

        game.Drag(new Vector2(100, 0), new Vector2(-100, 0));
        // No wait comes between the drag and this placing, so the drop happens while the strip is
        // still on its way from the first stage to the second.
        game.Place(Spot);
        game.Wait(1);

        AssertStandsAt(Spot, Assert.Single(game.Show.charactersDanceContainer[1].characterDances));
        AssertShows(1, game);
    }

    [Fact]
    public void The_page_and_its_index_agree_after_the_lobby_falls_back_from_the_locked_stage()
    {
        using var game = Play.InLobby();
        game.Swipe(1);
        // The second swipe finds nothing further to turn to: the strip stays at the locked stage,
        // page 1.
        game.Swipe(1);
        AssertShows(1, game);

        game.Tap("Create");
        game.TapWhenReady("TopBar/Home");
        game.Wait(1.5f);
        AssertShows(0, game);

        // 60 units are too short to turn the page, so the strip settles back on the page it
        // believes it is at. An index left at 1 would bring the locked stage into view again.
        game.Drag(new Vector2(30, 0), new Vector2(-30, 0));
        game.Wait(1);
        AssertShows(0, game);
    }

    /// <summary>
    /// The stages count from 0 and there are two, so -1 and 2 are the nearest values outside the
    /// range on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_dancer_saved_on_a_stage_that_does_not_exist_joins_the_first(int stage)
    {
        using var game = Play.InLobby(options: new()
        {
            Save = () => new CharactersOnShowData()
                .AddNewCharacter(new() { showIndex = stage, characterPreview = Play.Outfit(1) }),
        });

        Assert.Single(game.Show.charactersDanceContainer[0].characterDances);
    }

    [Fact]
    public void The_hint_follows_the_first_placing_and_one_swipe_ends_it_for_good()
    {
        // With both marks cleared in the save, the game starts as if neither hint had been
        // finished.
        using var game = Play.InLobby(queued: 2, options: new()
        {
            Save = () => Tutorials.SecondDone = Tutorials.NewStageDone = false,
        });
        game.Wait(1);
        Assert.False(game.IsShown("NewStageHint"));

        game.Place(Spot);
        Assert.True(game.IsShown("NewStageHint"));
        Assert.Equal(206, HandSwing(game), tolerance: 2);
        game.Swipe(1);
        // The swipe reached the locked stage, which answers with a popup that has to be dismissed
        // before the strip can be used again.
        game.TapWhenReady("HowToUnlock/Ok");
        game.Swipe(-1);
        // A second placing and swipe repeat what brought up the hint and the popup. The count of
        // two below shows that this placing was not refused, so their absence means something.
        game.Place(-Spot);
        game.Swipe(1);

        Assert.Equal(2, game.Dancers.Count);
        Assert.False(game.IsShown("NewStageHint") || game.IsShown("HowToUnlock"));
    }

    /// <summary>
    /// 2 is a number other than 0 that must still count as off: only 1 switches the season on.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Every_stage_dresses_for_the_season_when_the_switch_is_exactly_on(int remote, bool seasonal)
    {
        var values = new Dictionary<string, string> { ["HLW_Event"] = $"{remote}" };
        using var game = Play.InLobby(options: new() { Remote = values });
        var strip = game.Show.showDanceUI;

        Assert.Equal(
            seasonal ? strip.danceShowsHLW : strip.danceShowsDefault,
            strip.danceShowsBackground.Select(stage => stage.Sprite));
        Assert.All(strip.hlwObjects, extras => Assert.Equal(seasonal, extras.Active));
    }

    static void AssertStandsAt(Vector2 point, CharacterDance dancer)
    {
        // WorldToScreen measures from a corner of the screen, so half its size comes off to match
        // the points the gestures use.
        var place = Camera.Main.WorldToScreen(dancer.Object.Position) - Screen.Size / 2;
        Assert.InRange(Vector2.Distance(point, place), 0, 1);
    }

    static void AssertShows(int page, Play game)
    {
        // The show and the strip each keep an index of their own. Both must agree with the stage
        // that is really in the middle, and stage objects are numbered from 1, so page 0 is
        // Stage1.
        Assert.Equal((page, page), (game.Show.showIndex, game.Get<SnapShow>().index));
        Assert.Equal(0, game.PlaceOf(game.Find($"Stage{page + 1}")).X, tolerance: 0.5f);
    }

    // How far the hint's hand swipes to the left over a few of its rounds.
    static float HandSwing(Play game)
    {
        var hand = game.Get<NewStageTutorial>().hand.Object;
        var spots = new List<float>();
        // The hand is read before each frame advances. The 180 frames need to cover a whole round,
        // or the spread would fall short of the full swing.
        for (var frame = 0; frame < 180; frame++, game.Frame())
            spots.Add(hand.AnchoredPosition.X);
        return spots.Max() - spots.Min();
    }
}
