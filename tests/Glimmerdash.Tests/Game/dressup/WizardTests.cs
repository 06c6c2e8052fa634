/*
 * Walks through the dress-up wizard as a player would, by taps, drags and picks, and reads the
 * result from the screen, the shop and the saved preferences. Most tests begin with FirstRun,
 * which opens the wizard on the body step. Dress makes one pick per step, so the number of ids
 * given decides which step the test ends on: two leave it on the eyes, four on the hat. Steps run
 * from body through eyes, mouth, hat and prop to toilet, and a step has to have a pick before Next
 * leaves it. Lifts, drags and purchases are checked for what later picks or a relaunch do to them.
 */
using System.Collections;
using System.Reflection;
using static Glimmerdash.Tests.Wizard;

namespace Glimmerdash.Tests;

public sealed class WizardTests
{
    /// <summary>
    /// The usual starting point for drags, measured from the middle of the screen. It lies on the
    /// figure, clear of the grid and the step buttons.
    /// </summary>
    static readonly Vector2 Face = new(0, 600);

    [Fact]
    public void A_first_launch_opens_the_wizard_and_next_waits_for_a_pick()
    {
        using var game = FirstRun();
        Assert.Equal("100", game.Text("Gold/Amount"));
        Assert.False(game.IsShown("Lobby"));
        Assert.True(game.IsShown("Wizard/Prompt"));
        Assert.True(MusicManager.instance.isPauseMusic);

        // With nothing picked, Next must not leave the step, and Previous has nowhere to go from
        // the first one.
        game.Tap("Steps/Next");
        Assert.Equal(BodyPart.Body, Shop.bodyPart);
        game.Tap("Steps/Previous");
        Assert.Equal(BodyPart.Body, Shop.bodyPart);

        game.Pick(2);
        Assert.False(game.IsShown("Wizard/Prompt"));
        Assert.Equal(Shop.bodies[2].SkinName, Screens.bodyAnim.Skin);
        Assert.Equal(2, Preferences.GetInt("Body"));

        // The body was picked, so the first tap moves on; the eyes were not, so the second has no
        // effect and the step stays at the eyes.
        game.Tap("Steps/Next");
        game.Tap("Steps/Next");
        Assert.Equal(BodyPart.Eye, Shop.bodyPart);
        Assert.All(game.Cells(), cell => Assert.Equal(BodyPart.Eye, cell.Item.bodyPart));
    }

    [Fact]
    public void The_step_bar_names_the_step_the_player_is_on()
    {
        using var game = FirstRun();
        Assert.Equal(["PICK A BODY!"], game.Texts("Wizard/Prompt"));
        string[] titles = ["BODY", "EYES", "MOUTH", "HAT", "PROP", "TOILET"];

        foreach (var (step, title) in titles.Index())
        {
            if (step > 0)
                game.Tap("Steps/Next");
            game.Wait(seconds: 0.5f);
            // The whole bar is compared, so the title of another step or a DONE that shows too
            // early fails as well.
            Assert.Equal([title], game.Texts("Steps"));
            game.Pick(0);
        }

        Assert.Equal(["TOILET", "DONE"], game.Texts("Steps"));
    }

    [Fact]
    public void Going_back_keeps_the_picks_and_done_returns_with_the_last_step()
    {
        using var game = FirstRun();
        var prop = Prop(HoldMode.BothHands);
        // Six picks end on the toilet, the last step, where Next gives way to Done. Toilet 2 also
        // hides the foot of the figure.
        game.Dress(0, 3, 4, 5, prop.id, 2);
        Assert.False(game.IsShown("Steps/Next"));
        Assert.True(Screens.bodyAnim.FindSlot("leg_foot_l").Hidden);

        // Five taps lead from the sixth step back to the first.
        for (var step = 0; step < 5; step++)
            game.Tap("Steps/Previous");
        Assert.Equal(Color.Hex("#8F88A8"), game.Find("Steps/Previous").Get<Image>().Color);
        Assert.False(game.IsShown("Steps/Done"));
        Assert.True(game.Cell(0).fill.Active);

        game.Pick(1);
        // Changing the body must not drop the prop held in both hands or reset the eyes picked
        // before.
        Assert.Equal((prop.bodypartName, prop.bodypartName + "_2", null), Hands(Screens.bodyAnim));
        Assert.Equal(Shop.eyes[3].part!.Path, Picture(Shop.eye));

        for (var step = 0; step < 5; step++)
            game.Tap("Steps/Next");
        Assert.True(game.CanTap("Steps/Done"));

        // The first toilet is none: the picture goes and the foot must come back.
        game.Pick(0);
        Assert.False(game.IsShown("Character/Toilet"));
        Assert.False(Screens.bodyAnim.FindSlot("leg_foot_l").Hidden);
    }

    [Fact]
    public void Every_pick_shows_at_once_with_a_pop_sparkles_and_a_click()
    {
        using var game = FirstRun();
        var sparkles = game.Find("Wizard/PickBurst").Get<ParticleEmitter>();
        for (var step = BodyPart.Body; step <= BodyPart.Toilet; step++)
        {
            if (step > BodyPart.Body)
                game.Tap("Steps/Next");
            var item = Shop.ItemsOf(step)![2];
            // Sparkles and click sounds are stopped first, so whatever plays afterwards was
            // started by this pick and not by an earlier tap.
            sparkles.Stop();
            Array.ForEach(SoundManager.Instance.itemClickedAudio, click => click.source.Stop());

            game.Pick(item.id);

            Assert.True(sparkles.IsPlaying, $"{step}");
            Assert.Contains(SoundManager.Instance.itemClickedAudio, click => click.source.IsPlaying);
            Assert.True(Shows(item), $"{step}");
        }

        var faces = new[] { Shop.eye, Shop.mouth, Shop.acc };
        Assert.All(faces, face => Assert.Equal(1, face.Scale.Y));
        // Two steps back lead from the toilet to the hat, where one pop is watched closely:
        // smaller than full size right after the pick, and exactly full size 0.2 seconds later.
        game.Tap("Steps/Previous");
        game.Tap("Steps/Previous");
        game.Pick(Shop.accs[3].id);
        Assert.InRange(Shop.acc.Scale.Y, 0.01f, 0.9f);
        game.Wait(seconds: 0.2f);
        Assert.Equal(1, Shop.acc.Scale.Y);

        // Tells where each kind of item becomes visible. A prop may sit in the left hand or in the
        // carried slot depending on how it is held, so either counts.
        static bool Shows(Item item) => item.bodyPart switch
        {
            BodyPart.Body => Screens.bodyAnim.Skin == item.SkinName,
            BodyPart.Eye => Picture(Shop.eye) == item.part!.Path,
            BodyPart.Mouth => Picture(Shop.mouth) == item.part!.Path,
            BodyPart.Acc => Picture(Shop.acc) == item.part!.Path,
            BodyPart.Head => Hands(Screens.bodyAnim) is var (left, _, carried)
                && (left == item.bodypartName || carried == item.bodypartName),
            _ => Shop.toilet.topToilet.Sprite == Shop.toilet.itemToiletViewDatas.itemToiletViewDatas[item.id].topToilet
                && Shop.toilet.Object.ActiveInScene,
        };
    }

    [Fact]
    public void Gold_buys_what_it_can_afford_and_the_purchase_outlives_a_relaunch()
    {
        using var game = FirstRun();
        var priced = Shop.bodies.Where(item => item.price > 0).ToList();

        // Declining leaves the step without a pick, and the same item can then be tapped again and
        // bought.
        game.TapItem(priced[0].id);
        Assert.False(game.CanTap("TopBar/Home"));
        game.Tap("Confirm/No");
        Assert.False(Shop.isPickBody);

        game.TapItem(priced[0].id);
        game.Tap("Confirm/Buy");
        // The starting 100 less a price of 90 leaves 10, which is too little for the second body.
        Assert.Equal("10", game.Text("Gold/Amount"));
        Assert.Equal(priced[0].SkinName, Screens.bodyAnim.Skin);

        game.TapItem(priced[1].id);
        game.Tap("Confirm/Buy");
        game.Tap("NeedGold/Ok");
        Assert.Equal(priced[0].SkinName, Screens.bodyAnim.Skin);
        game.Wait(seconds: 2);
        // Only the completed purchase is reported; the declined one and the one that lacked gold
        // leave no event.
        Assert.Equal([$"COIN_SKIN_BODY_{priced[0].id}"], game.Events().Where(name => name.Contains("_SKIN_")));

        game.Relaunch();
        Assert.Equal("10", game.Text("Gold/Amount"));
        // Ownership is kept under a key made of the body part, the id and Price, so changing
        // either name or id would lose what players bought.
        Assert.Equal(1, Preferences.GetInt($"Body{priced[0].id}Price"));
        Assert.False(game.Cell(priced[0].id).priceSlot.Active);
        Assert.True(game.Cell(priced[1].id).priceSlot.Active);
    }

    [Theory]
    [InlineData(90, "0", false)]
    [InlineData(89, "89", true)]
    public void Gold_equal_to_the_price_buys_the_item_and_a_coin_less_does_not(int gold, string after, bool needsMore)
    {
        using var game = FirstRun();
        var body = Shop.bodies.First(item => item.price > 0);
        // A first launch starts with 100 gold, so the negative amount takes away the difference:
        // 90 - 100 removes 10, and 89 - 100 removes 11.
        GameController.Instance.PurchaseItem(gold - 100);
        Assert.Equal($"{gold}", game.Text("Gold/Amount"));
        Assert.Equal("90", game.Text(game.Cell(body.id).Object.Find("Price")!));

        game.TapItem(body.id);
        Assert.True(game.IsShown("Confirm/Item"));
        // The dialog has to show the very picture of the tapped cell, not merely a similar one.
        Assert.Same(body.preview, game.Find("Confirm/Item").Get<Image>().Sprite);
        game.Tap("Confirm/Buy");

        Assert.Equal(after, game.Text("Gold/Amount"));
        Assert.Equal(needsMore, game.IsShown("NeedGold"));
        Assert.Equal(!needsMore, Screens.bodyAnim.Skin == body.SkinName);
    }

    [Fact]
    public void Each_cell_shows_its_ad_badge_its_price_and_its_new_tag()
    {
        using var game = FirstRun();
        (int Body, bool Ad, bool New, string? Price)[] cells =
            [(0, false, false, null), (6, true, false, null), (7, false, false, "90"), (13, true, true, null)];

        foreach (var (body, ad, isNew, price) in cells)
        {
            var cell = game.Cell(body);
            Assert.Equal((ad, isNew), (game.Sees(cell.adSlot), game.Sees(cell.tagNew)));
            // The price is read only when its slot can be seen, so a null also covers text left in
            // a hidden slot.
            Assert.Equal(price, game.Sees(cell.priceSlot) ? game.Text(cell.priceSlot) : null);
        }
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(6, true)]
    public void An_item_bought_or_won_by_an_ad_loses_its_lock_at_once(int body, bool isAd)
    {
        using var game = FirstRun();
        game.Wait(seconds: 3);
        // The veil over a locked cell is faint, so it is looked for as it stands, not by sight.
        Assert.True(game.Cell(body).lockSlot.ActiveInScene);

        game.TapItem(body);
        if (isAd)
            game.WatchAd();
        else
            game.Tap("Confirm/Buy");

        var cell = game.Cell(body);
        // The item must be worn as well as unlocked: paying or watching the ad already counts as
        // the pick.
        Assert.Equal(Shop.bodies[body].SkinName, Screens.bodyAnim.Skin);
        Assert.False(cell.lockSlot.ActiveInScene || game.Sees(cell.adSlot) || game.Sees(cell.priceSlot));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_unlocks_an_item()
    {
        using var game = FirstRun();
        var item = Shop.bodies.First(body => body is { isAd: true, isNew: true });
        game.Wait(seconds: 3);

        game.TapItem(item.id);
        // Closing early must change nothing: the tag stays and no body counts as picked, so the
        // same item can be tried again below.
        game.CloseAdEarly();
        Assert.True(game.Cell(item.id).tagNew.Active);
        Assert.False(Shop.isPickBody);

        game.Wait(seconds: 3);
        game.TapItem(item.id);
        game.WatchAd();
        Assert.Equal(item.SkinName, Screens.bodyAnim.Skin);
        Assert.Equal(1, Preferences.GetInt($"Body{item.id}Ad"));
        // The pattern matches if either mark is still on, so False requires both to be off.
        Assert.False(game.Cell(item.id) is { adSlot.Active: true } or { tagNew.Active: true });
    }

    [Fact]
    public void A_new_item_once_unlocked_is_never_tagged_new_again()
    {
        using var game = FirstRun();
        var item = Shop.bodies.First(body => body is { isAd: true, isNew: true });
        game.TapItem(item.id);
        game.WatchAd();

        // The cells are filled again in two ways, by leaving the step and returning and by a
        // relaunch from the save. The tag must stay away after both.
        game.Tap("Steps/Next");
        game.Tap("Steps/Previous");
        Assert.False(game.Sees(game.Cell(item.id).tagNew));
        game.Relaunch();
        Assert.False(game.Sees(game.Cell(item.id).tagNew));
        // The rule behind the tag: it shows on new items only while they are not owned.
        Assert.All(game.Cells(), cell => Assert.Equal(!cell.Item.IsOwned && cell.Item.isNew, game.Sees(cell.tagNew)));
    }

    [Fact]
    public void The_remote_switch_brings_the_new_order_and_ad_flags()
    {
        using var game = FirstRun(("Item_Change", "1"));
        // The remote value is given at the first launch, and the lists are compared after a second
        // one.
        game.Relaunch();

        Assert.Equal(Shop.bodiesDataNew.items, Shop.bodies);
        Assert.NotEqual(Shop.bodiesDataOld.items, Shop.bodies);
        // With the new set the badge follows isAd2 in place of isAd.
        Assert.All(game.Cells(), cell => Assert.Equal(cell.Item.isAd2, cell.adSlot.Active));
    }

    [Fact]
    public void Only_the_current_face_part_is_dragged_within_its_limits_and_never_from_a_control()
    {
        using var game = FirstRun();
        // Three picks end on the mouth step, so the mouth is the only part that may move.
        game.Dress(0, 0, 0);
        var (eyes, mouth) = (Shop.eye.LocalPosition, Shop.mouth.LocalPosition);

        // Neither a drag that begins in the grid nor one that begins on a button may move the
        // mouth, even though the second ends on the face.
        game.Drag(new Vector2(0, -600), to: new Vector2(100, -400));
        game.Drag("Steps/Next", to: Face);
        Assert.Equal(mouth, Shop.mouth.LocalPosition);

        // About 65 screen units make one world unit, so the mouth should move by roughly 1.
        game.Drag(Face, to: Face + new Vector2(65, 0));
        Assert.InRange(Shop.mouth.LocalPosition.X - mouth.X, 0.8f, 1.2f);

        // The pointer goes far beyond the limit, and the mouth must stop at -3 in world units.
        game.Drag(Face, to: new Vector2(-530, 300));
        Assert.Equal(-3, Shop.mouth.Position.X, tolerance: 0.2f);
        Assert.Equal(eyes, Shop.eye.LocalPosition);
    }

    [Theory]
    [InlineData(BodyPart.Eye)]
    [InlineData(BodyPart.Mouth)]
    [InlineData(BodyPart.Acc)]
    public void Eyes_mouth_and_hat_each_follow_a_drag_on_their_own_step(BodyPart step)
    {
        using var game = FirstRun();
        game.Dress(0, 0, 0, 1);
        // Dress ends on the hat, so this taps back two steps for the eyes, one for the mouth and
        // none for the hat.
        for (var back = (int)BodyPart.Acc; back > (int)step; back--)
            game.Tap("Steps/Previous");
        SceneObject[] parts = [Shop.eye, Shop.mouth, Shop.acc];
        var before = parts.Select(part => part.LocalPosition).ToArray();

        game.Drag(Face, to: Face + new Vector2(0, -65));

        var moved = parts.Where((part, i) => part.LocalPosition != before[i]);
        // BodyPart counts the body as 0, so the eyes at 1 are the first entry of parts. Comparing
        // the whole list also catches a second part moving along.
        Assert.Equal([parts[(int)step - 1]], moved);
    }

    /// <summary>
    /// The numbers are the distance from the part to the point where it is grabbed, for instance 90
    /// to the left and 40 above the eyes.
    /// </summary>
    [Theory]
    [InlineData(BodyPart.Eye, -90, 40)]
    [InlineData(BodyPart.Mouth, 60, -30)]
    [InlineData(BodyPart.Acc, 0, 120)]
    public void A_face_part_stays_under_the_pointer_where_it_was_grabbed(BodyPart step, float x, float y)
    {
        using var game = FirstRun();
        game.Dress(0, 0, 0, 1);
        for (var back = (int)BodyPart.Acc; back > (int)step; back--)
            game.Tap("Steps/Previous");
        var part = new[] { Shop.eye, Shop.mouth, Shop.acc }[(int)step - 1];
        var grab = game.PlaceOf(part) + new Vector2(x, y);

        game.Press(grab);
        foreach (var pointer in new[] { grab + new Vector2(20, -10), grab + new Vector2(45, -25), grab + new Vector2(50, -30) })
        {
            game.Move(pointer);
            game.Frame();
            // The pointer less that distance is where the part should be. If it jumped to the
            // pointer on being grabbed, it would be off by the whole distance.
            Assert.InRange(Vector2.Distance(pointer - new Vector2(x, y), game.PlaceOf(part)), 0, 1);
        }

        game.Release(grab + new Vector2(50, -30));
    }

    [Fact]
    public void Another_hat_goes_where_the_player_dragged_the_last_one()
    {
        using var game = FirstRun();
        game.Dress(0, 0, 0, 1);
        game.Drag(Face, to: Face + new Vector2(65, -65));
        var dragged = Shop.acc.LocalPosition;
        // Makes sure the drag really moved the hat from its usual place; otherwise the comparison
        // below would prove nothing.
        Assert.NotEqual(new Vector2(-0.12f, 2.49f), dragged);

        game.Pick(2);

        Assert.Equal(dragged, Shop.acc.LocalPosition);
    }

    [Fact]
    public void A_press_on_a_popup_or_a_video_never_drags_a_face_part()
    {
        using var game = FirstRun();
        // Two picks leave the game on the eyes step, where the same drag on the bare face would
        // move the eyes.
        game.Dress(0, 0);
        var spot = Shop.eye.LocalPosition;
        game.Wait(seconds: 3);

        game.TapItem(Shop.eyes.First(item => item.isAd).id);
        // The drag must begin only once the video covers the face. The second drag, further down,
        // does the same with the purchase dialog.
        game.WaitUntil(() => game.IsShown("RewardedAd"), seconds: 2);
        game.Drag(Face, to: Face + new Vector2(150, -100));
        game.CloseAdEarly();

        game.TapItem(Shop.eyes.First(item => item.price > 0).id);
        game.Drag(Face, to: Face + new Vector2(150, -100));
        game.Tap("Confirm/No");

        Assert.Equal(spot, Shop.eye.LocalPosition);
    }

    [Fact]
    public void A_click_within_one_frame_does_not_leave_a_part_stuck_to_the_pointer()
    {
        using var game = FirstRun();
        game.Dress(0, 0);

        // The press goes straight to the input, with no frame run before the release. Input counts
        // from the corner of the screen, so half its size is added to the centred point.
        game.World.Input.Press(Screen.Size / 2 + Face);
        game.Release(Face);
        game.Move(new Vector2(200, 400));
        game.Wait(seconds: 0.2f);

        // These are the eyes' usual coordinates; a part still held would have followed the pointer
        // to its new place.
        Assert.Equal(new Vector2(0, 0.7f), Shop.eye.LocalPosition);
    }

    [Fact]
    public void The_tall_body_lifts_a_hat_once_and_another_body_lowers_it()
    {
        using var game = FirstRun();
        game.Dress(TallBody, 0, 0, 1);
        // Each new hat is placed again on the tall body. The lift must be part of 2.49 + 1.4 =
        // 3.89 every time and not be added once per hat.
        game.Pick(2);
        game.Pick(3);
        Assert.Equal(2.49f + 1.4f, Shop.acc.LocalPosition.Y, precision: 3);
        Assert.Equal(0.7f + 1.4f, Shop.eye.LocalPosition.Y, precision: 3);

        for (var step = 0; step < 3; step++)
            game.Tap("Steps/Previous");
        game.Pick(0);
        Assert.Equal(2.49f, Shop.acc.LocalPosition.Y, precision: 3);
    }

    /// <summary>
    /// The first body is worn when the face is picked and the others follow. Only the last one
    /// decides, so tall, ordinary and tall again ends lifted exactly once.
    /// </summary>
    [Theory]
    [InlineData(true, 0, TallBody)]
    [InlineData(true, TallBody, 0, TallBody)]
    [InlineData(true, TallBody, TallBody)]
    [InlineData(false, TallBody, 0)]
    [InlineData(false, 0, TallBody, 2)]
    public void The_tall_body_wears_the_face_higher_whatever_the_order_of_the_picks(bool isLifted, params int[] bodies)
    {
        using var game = FirstRun();
        game.Dress(bodies[0], 3, 4, 5);
        for (var step = 0; step < 3; step++)
            game.Tap("Steps/Previous");
        foreach (var body in bodies.Skip(1))
            game.Pick(body);
        game.Wait(seconds: 0.2f);

        var lift = isLifted ? 1 : 0;
        // The mouth rises by 1.65 and the other two by 1.4. On the tall body this gives 2.1 for
        // the eyes, 0.65 for the mouth and 3.89 for the hat.
        var expected = (
            Spot(0.7f + lift * 1.4f),
            Spot(-1 + lift * 1.65f),
            Spot(2.49f + lift * 1.4f));
        Assert.Equal(expected, (Spot(Shop.eye.LocalPosition.Y), Spot(Shop.mouth.LocalPosition.Y), Spot(Shop.acc.LocalPosition.Y)));

        static float Spot(float y) => MathF.Round(y, 3);
    }

    [Fact]
    public void A_pick_during_the_pop_in_leaves_no_cell_small()
    {
        using var game = FirstRun();
        game.Pick(0);
        game.Tap("Steps/Next");
        // At this moment the cells of the new step are still growing, so the tap interrupts them
        // halfway.
        game.Wait(seconds: 0.08f);

        game.Tap("Grid/Cell 0/Item 2");
        game.Wait(seconds: 1);

        Assert.True(Shop.isPickEye);
        // Every cell has to reach full size; the small margin above 1 allows for one drawn
        // slightly enlarged.
        Assert.All(game.Cells(), cell => Assert.InRange(cell.Object.Scale.X, 1, 1.05f));
    }

    [Fact]
    public void Cells_listen_once_however_often_they_are_shown()
    {
        using var game = FirstRun();
        game.Dress(TallBody, 0);
        // The count is taken after both steps have been shown once, so the trips back and forth
        // below must add nothing to it.
        var before = PickListeners();

        for (var i = 0; i < 5; i++)
        {
            game.Tap("Steps/Previous");
            game.Tap("Steps/Next");
        }

        Assert.Equal(before, PickListeners());

        static int PickListeners()
        {
            // Reads a private field by its name, so renaming _listeners compiles but makes this
            // test fail. The length of the delegate's call list is the number of subscriptions to
            // OnClick.
            var field = typeof(EventDispatcher).GetField("_listeners", BindingFlags.Instance | BindingFlags.NonPublic)!;
            var listeners = (IDictionary)field.GetValue(EventDispatcher.Instance)!;
            return ((Delegate)listeners[EventID.OnClick]!).GetInvocationList().Length;
        }
    }

    [Fact]
    public void The_challenge_target_enlarges_and_goes_back_to_its_card()
    {
        using var game = FirstRun();
        Screens.uI_Ingame.SetupCharaterPreview(1, 2, 3, 4, 5, toiletId: 4);
        var holder = game.Find("Target/Holder");

        // The second round shows that going back restores the card fully: scale and height must
        // again go to 0.95 and 159, then return to 0.28 and 51.
        for (var i = 0; i < 2; i++)
        {
            game.Tap("Wizard/Target");
            Assert.Equal((0.95f, 159), (game.Find("EnlargedTarget/Holder").Scale.X, holder.AnchoredPosition.Y));
            game.TapAt(Vector2.Zero);
            Assert.Equal((0.28f, 51), (game.Find("Target/Holder").Scale.X, holder.AnchoredPosition.Y));
        }
    }

    [Fact]
    public void A_tap_does_what_the_cell_showed_though_the_remote_switch_has_changed_since()
    {
        using var game = FirstRun();
        // This body is free by the old flags but needs an ad by the new ones, so the two readings
        // of a tap lead to different results.
        var body = Shop.bodies.First(item => item is { isAd: false, isAd2: true, price: 0 });
        var cell = game.Cell(body.id);

        // The switch changes after the cell was drawn. The tap must still pick the body at once,
        // as the cell promised, and not ask for an ad.
        Preferences.SetInt("Item_Change", 1);
        game.Tap(cell.Object);

        Assert.Equal(body.SkinName, Screens.bodyAnim.Skin);
    }

    [Fact]
    public void A_plain_list_is_filled_with_copies_of_its_first_cell()
    {
        using var game = FirstRun();
        var list = new SceneObject("List");
        // The list begins with a single cell; three items have to make it grow to three children,
        // in the order of the items.
        game.Cell(0).template.Create(list);
        Item[] items = [.. Shop.eyes.Take(3)];

        Shop.InitItems(items, list);
        game.Frame();

        Assert.Equal(items, list.Children.Select(cell => cell.Get<ItemDisplay>().Item));
    }
}
