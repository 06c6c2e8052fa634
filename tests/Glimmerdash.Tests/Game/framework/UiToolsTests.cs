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
            Assert.Equal(1.8f, box.Scale.X, precision: 4);
            game.Wait(seconds: 0.05f);
            new AnimationPopup().HidePopupAction(box, Ease.InQuint, 0.25f, () => closings++);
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

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 0, 0)]
    [InlineData(102, 102, -52)]
    public void Only_a_tall_bottom_inset_moves_a_panels_edges(float inset, float bottom, float top)
    {
        using var game = Play.Booting();
        var panel = new SceneObject("Panel").Stretched();

        panel.Add<SafeAreaHandler>().Apply(new Rect(new Vector2(0, inset), new Vector2(1080, 1700)));

        Assert.Equal((bottom, top), (panel.OffsetMin.Y, panel.OffsetMax.Y));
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
        Assert.Equal(3, pool.pooledGobjects.Count);
    }
}
