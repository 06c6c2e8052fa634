/*
 * Checks the small UI helpers where they are interrupted: popups reversed in mid-motion, a button
 * hidden while pressed, a swing hidden and shown, and a pool asked for more than it holds. The
 * tests advance game time between the interruptions and then look for leftovers in scale, rotation
 * or object count.
 */
namespace Glimmerdash.Tests;

public sealed class UiToolsTests
{
    [Fact]
    public void A_popup_opened_and_closed_in_mid_motion_keeps_its_resting_scale()
    {
        using var game = Wizard.FirstRun();
        var box = new SceneObject("Box").Scaled(2);
        var closings = 0;

        for (var i = 0; i < 5; i++)
        {
            new AnimationPopup().ShowPopupAction(box, Ease.OutQuart, 0.25f);
            // Opening starts at nine tenths of the resting scale, 2 × 0.9 = 1.8; a lower figure in
            // a later round would mean the interrupted scale had been taken as the resting one.
            Assert.Equal(1.8f, box.Scale.X, precision: 4);
            game.Wait(seconds: 0.05f);
            new AnimationPopup().HidePopupAction(box, Ease.InQuint, 0.25f, () => closings++);
            // The hide needs 0.25 s and gets 0.2 s before the next show cuts it off, so of five
            // hides only the last reaches its callback.
            game.Wait(seconds: 0.2f);
        }

        game.Wait(seconds: 1);
        Assert.Equal((new Vector2(2), 1), (box.Scale, closings));
    }

    [Fact]
    public void A_button_hidden_while_pressed_comes_back_at_full_size()
    {
        using var game = Wizard.FirstRun();
        var button = game.Find("Steps/Previous");

        game.Press(game.PlaceOf(button));
        game.Wait(seconds: 0.3f);
        Assert.Equal(1 / 1.2f, button.Scale.X, precision: 3);
        button.Active = false;
        button.Active = true;
        game.Release(game.PlaceOf(button));
        game.Wait(seconds: 0.3f);

        Assert.Equal(1, button.Scale.X);
    }

    [Fact]
    public void A_swing_starts_again_from_its_pause_when_its_element_is_shown_again()
    {
        using var world = new BareWorld();
        var bell = new SceneObject("Bell").Add<UIAnimationVibrate>().Object;
        world.Wait(seconds: 1.5f);
        bell.Active = false;
        bell.Active = true;

        // The pause counts from the second showing: 1.9 s later the bell is still at rest, though
        // 3.4 s have passed since it was made.
        world.Wait(seconds: 1.9f);
        Assert.Equal(0, bell.Rotation);
        world.Wait(seconds: 0.15f);
        Assert.Equal(10, bell.Rotation, tolerance: 3f);
        world.Wait(seconds: 0.1f);
        Assert.Equal(-10, bell.Rotation, tolerance: 3f);
        world.Wait(seconds: 0.6f);
        Assert.Equal(0, bell.Rotation);
    }

    [Fact]
    public void The_pool_reuses_its_copies_and_grows_only_where_it_may()
    {
        using var game = Wizard.FirstRun();
        var pool = new SceneObject("Pool").Hidden().Add<ObjectPool>();
        pool.preAllocations =
        [
            new() { templateObject = new(PoolTag.STAR, copy => copy), count = 1 },
            new() { templateObject = new(PoolTag.BASKET, copy => copy), expandable = true },
        ];
        pool.Object.Active = true;

        var star = pool.Spawn(PoolTag.STAR);
        Assert.Null(pool.Spawn(PoolTag.STAR));
        Assert.NotSame(pool.Spawn(PoolTag.BASKET), pool.Spawn(PoolTag.BASKET));

        pool.Eliminate();
        Assert.Same(star, pool.Spawn(PoolTag.STAR));
        // One star plus two baskets: the star was reused after Eliminate, and the refused second
        // star added nothing.
        Assert.Equal(3, pool.pooledGobjects.Count);
    }
}
