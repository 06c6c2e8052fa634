/*
 * Checks the wardrobe's data and the figures that wear it. The data tests compare the catalogues
 * with the skeleton, the pictures and each other. The figure tests dress a separate view from
 * NewView, or use the saved dancers and the lobby model, and read back positions, pictures and
 * hand slots. A running or booting game is needed first, because the catalogues and the shop come
 * from it. The last tests compare the tall body, which wears its face higher, with the others.
 */
using Glimmerdash.Scenes;
using static Glimmerdash.Tests.Wizard;

namespace Glimmerdash.Tests;

public sealed class WardrobeTests
{
    /// <summary>
    /// Items refer to art by name, so a misspelt name would surface only when that item is worn.
    /// This looks up the names of bodies and props, and checks that the other pieces have their
    /// pictures.
    /// </summary>
    [Fact]
    public void Every_name_the_catalogues_use_exists_in_the_skeleton_and_the_atlas()
    {
        using var game = FirstRun();
        var rig = Screens.bodyAnim.Rig;

        Assert.All(Shop.bodies, body =>
        {
            Assert.True(rig.HasSkin(body.SkinName), body.SkinName);
            string[] needed = ["head", "torso", "mitt", PropHands.BareLeft, PropHands.BareRight];
            Assert.All(needed, name => Assert.NotNull(rig.FindAttachment(body.SkinName, name)));
        });
        Assert.All(Shop.heads.SelectMany(Attachments), name => Assert.NotNull(rig.FindAttachment("default", name)));
        Item[] faceParts = [.. Shop.eyes, .. Shop.mouths, .. Shop.accs];
        // A none item must have no picture and any other item must have one; a mismatch in either
        // direction fails.
        Assert.All(faceParts, item => Assert.Equal(item.IsNone, item.part is null));
        // The first toilet is none and has no pictures. For the rest the id serves as index into
        // the picture table, so the entry found there must carry the same id.
        Assert.All(Shop.toilets.Skip(1), toilet =>
        {
            var pictures = Shop.toilet.itemToiletViewDatas.itemToiletViewDatas[toilet.id];
            Assert.True(pictures is { topToilet: not null, botToilet: not null } && pictures.id == toilet.id);
        });
        Assert.All(["Hold", "Zerotwo_1", "Zerotwo_2", "Zorotwo_3", "Zorotwo_4"], (string name) =>
            Assert.True(rig.Animations.ContainsKey(name), name));

        // Lists the attachments a prop needs: a second one for the other hand when both hold it,
        // and one drawn without the hand when it is carried.
        static string[] Attachments(Item prop) => (HoldMode)prop.index switch
        {
            HoldMode.BothHands => [prop.bodypartName, prop.bodypartName + "_2"],
            HoldMode.Carried => [prop.bodypartName, prop.bodypartName + "_nohand"],
            _ => [prop.bodypartName],
        };
    }

    [Theory]
    [InlineData("bodies")]
    [InlineData("eyes")]
    [InlineData("mouths")]
    [InlineData("accs")]
    [InlineData("heads")]
    [InlineData("toilets")]
    public void Both_sets_hold_the_same_ids_and_start_with_a_free_row(string name)
    {
        using var game = Play.Booting();
        var (oldSet, newSet) = WardrobeTable.Load(name);

        // Ids must run from 0 without gaps in the old order, because an id is also used as an
        // index.
        Assert.Equal(Enumerable.Range(0, oldSet.items.Length), oldSet.items.Select(item => item.id));
        // The new set may only reorder the items: sorted by id it has to equal the old one.
        Assert.Equal(oldSet.items, newSet.items.OrderBy(item => item.id));
        Assert.All(oldSet.items, item => Assert.NotNull(item.preview));
        // Each set has its own ad flag, isAd for the old and isAd2 for the new, so the first row
        // is checked against the flag of its own set.
        Assert.DoesNotContain(oldSet.items.Take(GridHandler.Columns), item => item.isAd || item.price > 0);
        Assert.DoesNotContain(newSet.items.Take(GridHandler.Columns), item => item.isAd2 || item.price > 0);
        // An item is unlocked either by an ad or by gold, never both, whichever set is in use.
        Assert.DoesNotContain(oldSet.items, item => (item.isAd || item.isAd2) && item.price > 0);
    }

    [Fact]
    public void Gifts_hand_out_every_ad_item_but_toilets_once()
    {
        using var game = FirstRun();
        var gifts = new List<Item>();
        // The loop ends only because each unlocked gift stops being offered; were one offered
        // again, it would never finish.
        while (Shop.GetItemAdsNoUnlock() is { } gift)
        {
            gift.UnlockAd();
            gifts.Add(gift);
        }

        Item[] giftable = [.. Shop.bodies, .. Shop.eyes, .. Shop.mouths, .. Shop.accs, .. Shop.heads];
        // Sorting by body part and id gives the order in which giftable is put together, so a
        // missing, repeated or unexpected gift makes the lists differ.
        Assert.Equal(giftable.Where(item => item.isAd), gifts.OrderBy(item => (item.bodyPart, item.id)));
    }

    [Fact]
    public void A_view_dressed_again_keeps_nothing_of_its_last_outfit()
    {
        using var game = FirstRun();
        var view = NewView();
        var (pair, single, carried) = (Prop(HoldMode.BothHands), Prop(HoldMode.OneHand), Prop(HoldMode.Carried));

        // Dressing three times shows whether the lift piles up: the hat must stand at 2.49 + 1.4 =
        // 3.89, not at 2.49 + 3 × 1.4 = 6.69.
        for (var i = 0; i < 3; i++)
            view.Dress(new() { bodyId = TallBody, accId = 1, weaponId = pair.id, toiletId = 4 });
        Assert.Equal(2.49f + 1.4f, view.acc.LocalPosition.Y, precision: 3);
        Assert.Equal(0.8f, view.head.Scale.X);

        // Fields left out are 0, so this outfit has the first body, no hat and no toilet, and
        // whatever remains of the last one shows up.
        view.Dress(new() { weaponId = single.id });
        Assert.Equal((2.49f, 1f), (view.acc.LocalPosition.Y, view.head.Scale.X));
        Assert.Null(Picture(view.acc));
        Assert.False(view.toiletItem.Object.Active);
        // A prop for one hand goes to the left slot while the right shows the bare hand; the
        // carried slot stays empty.
        Assert.Equal((single.bodypartName, "1/hand_r", null), Hands(view.skeletonAnimation));

        view.Dress(new() { weaponId = carried.id });
        // A carried prop leaves the left slot empty and moves to the third slot.
        Assert.Equal((null, "1/hand_r", carried.bodypartName), Hands(view.skeletonAnimation));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    public void An_outfit_of_unknown_ids_shows_the_defaults(int id)
    {
        using var game = FirstRun();
        var view = NewView();
        // The view first wears a real outfit, so the defaults have to replace something and cannot
        // pass by having been there from the start.
        view.LoadPreviewCharacterOnRuntime(3, 3, 3, 3, 3, 3);

        view.LoadPreviewCharacterOnRuntime(id, id, id, id, id, id);
        game.Frame();

        Assert.Equal(Shop.bodies[0].SkinName, view.skeletonAnimation.Skin);
        Assert.Equal((Shop.eyes[0].part!.Path, null), (Picture(view.eye), Picture(view.acc)));
        Assert.Equal((null, null, null), Hands(view.skeletonAnimation));
        Assert.False(view.toiletItem.Object.Active);
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(999)]
    public void Saved_dancers_of_pieces_the_wardrobe_lacks_dance_in_its_defaults(int id)
    {
        var outfit = new CharacterPreview
        {
            cashValue = Play.DancerPayout,
            bodyId = id,
            eyeId = id,
            mouthId = id,
            accId = id,
            weaponId = id,
            toiletId = id,
        };
        // The bad outfit goes in twice, as the dancer already placed and as the one in the queue,
        // because the two are stored separately.
        using var game = Play.InLobby(dancers: 1, queued: 1, options: new()
        {
            Save = () =>
            {
                var placed = new CharactersOnShowData();
                placed.GetListCharactersOnShowData()[0].characterPreview = outfit;
                placed.Save();
                var queue = new ChacractersQueueData();
                queue.RemoveCharacterData();
                queue.AddCharacterData(outfit);
            },
        });

        // Placing the queued dancer makes both part of the stage, and the relaunch then loads them
        // from the save.
        game.Place(new Vector2(100, 100));
        game.Relaunch();
        game.Wait(seconds: 2);

        Assert.Equal(2, game.Dancers.Count);
        Assert.All(game.Dancers, dancer => Assert.Equal(Shop.bodies[0].SkinName, dancer.skeletonAnimation.Skin));
        Assert.All(game.Dancers, dancer => Assert.Equal(DancerScale.Standing * DancerScale.Lift, dancer.Object.Scale.X));
        var view = game.Dancers[1].Object.Get<CharacterChallengePreview>();
        Assert.Equal((Shop.eyes[0].part!.Path, false), (Picture(view.eye), view.toiletItem.Object.Active));
    }

    [Fact]
    public void The_lobby_model_keeps_changing_and_returns_only_with_the_lobby()
    {
        using var game = Returning();
        Assert.False(game.IsShown("IntroPreview"));
        game.Tap("TopBar/Home");

        var model = game.Get<IntroPreviewCharacter>();
        var skins = new List<string>();
        for (var round = 0; round < 40; round++)
        {
            game.Wait(seconds: 1.4f);
            skins.Add(model.bodyAnim.Skin);
        }

        // Each skin is paired with the next one. Only the first four changes must differ; over all
        // 40 rounds, 15 different skins are enough, which leaves room for chance repeats.
        Assert.DoesNotContain(skins.Zip(skins.Skip(1)).Take(4), pair => pair.First == pair.Second);
        Assert.InRange(skins.Distinct().Count(), 15, 40);
    }

    [Fact]
    public void The_lobby_model_wears_its_face_higher_on_the_tall_body_only()
    {
        using var game = Play.InLobby();
        var model = game.Get<IntroPreviewCharacter>();
        // Left running, the model's own routines could change the outfit between two readings.
        model.StopRoutines();
        var bodies = Shop.bodies;
        // The model never draws the first body but falls back to it, so these two take turns.
        Shop.bodies = [bodies[0], bodies.Find(body => body.id == TallBody)!];
        // The first reading is taken on the first body. Each RandomBody below then switches to the
        // other of the two: up, and later down again.
        model.RandomEye();
        var low = Face(model);

        model.RandomBody();
        var raised = Face(model);
        model.RandomEye();
        var repicked = Face(model);
        model.RandomBody();
        // The full list is put back before the assertion, so a failure does not leave the shop
        // with two bodies.
        Shop.bodies = bodies;

        // Eyes and mouth rise by different amounts, 1.4 and 1.65. Picking new eyes while raised
        // must keep that height rather than add to it.
        var high = (Spot(low.Eye + 1.4f), Spot(low.Mouth + 1.65f));
        Assert.Equal((high, high, low), (raised, repicked, Face(model)));
    }

    [Fact]
    public void No_hat_comes_further_down_over_the_eyes_on_the_tall_body_than_on_any_other()
    {
        using var game = FirstRun();
        var view = NewView();
        var ink = new BakedInk();
        var hats = Shop.accs.Where(item => !item.IsNone).ToList();
        var eyes = Shop.eyes.Where(item => !item.IsNone).ToList();

        // Goes through every pair of eyes and hat, measures each on the first body and on the tall
        // one, and keeps the names for the failure message.
        var covered = eyes.SelectMany(eye => hats.Select(hat =>
        {
            var (ordinary, tall) = (Covered(0), Covered(TallBody));
            return (Pair: $"{hat.part!.Name} over {eye.part!.Name}", ordinary, tall);

            // How much of the eyes the hat hides, in the pictures' own units.
            int Covered(int bodyId)
            {
                view.Dress(new() { bodyId = bodyId, eyeId = eye.id, accId = hat.id });
                // The distance from eyes to hat is turned from world units into picture units. Its
                // y changes sign below because pictures count downwards.
                var gap = (view.acc.LocalPosition - view.eye.LocalPosition) * Sprite.UnitsPerWorldUnit;
                return ink.Hidden(eye.part!.Path, hat.part!.Path, new Vector2(gap.X, -gap.Y));
            }
        })).ToList();

        Assert.DoesNotContain(covered, pair => pair.tall > pair.ordinary);
        // Some hat must leave some eyes entirely free, otherwise a measure that reports cover
        // everywhere could go unnoticed.
        Assert.Contains(covered, pair => pair.ordinary == 0);
    }

    static (float Eye, float Mouth) Face(IntroPreviewCharacter model) =>
        (Spot(model.eye.Object.LocalPosition.Y), Spot(model.mouth.Object.LocalPosition.Y));

    /// <summary>
    /// Rounds to three decimals so that sums of floats can be compared for equality.
    /// </summary>
    static float Spot(float y) => MathF.Round(y, 3);

    static CharacterChallengePreview NewView()
    {
        var figure = new SceneObject("Stand").Figure("Figure");
        return figure.DressedBy(figure.Root);
    }
}
