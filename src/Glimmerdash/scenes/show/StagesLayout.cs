/*
 * Builds the row of stage pages that the player swipes through, and the lock over the second.
 * Build sets up the paging first, then turns every entry of ShowTables.Stages into a page with its
 * lights, seasonal extras, decorations, tap zone and dancers, and registers these in arrays on
 * ShowDanceUI and ShowHandle. The arrays grow in stage order, so that one index finds the parts of
 * one stage; itemsDeco is the exception, a flat list across the stages. Lock runs after the loop
 * because it needs a finished page.
 */
namespace Glimmerdash.Scenes;

/// <summary>The strip of stages, with their lights, decorations and the curtain before the second.</summary>
static class StagesLayout
{
    const float ShortestSwipe = 110;

    // Where dancers can be put down, by the point they are held by: between the level bar and the lower controls,
    // and at the back, where the side buttons stand, between those.
    static readonly Rect[] DanceFloor =
    [
        new(new Vector2(-420, -410), new Vector2(840, 320)),
        new(new Vector2(-280, -90), new Vector2(560, 560)),
    ];

    public static void Build(SceneObject lobby, ShowHandle show)
    {
        var looks = ShowTables.Stages.stages;
        var viewport = lobby.Child("Stages").Stretched().OnLayer(LayerOrder.Stages);
        var strip = show.showDanceUI = viewport.Add<ShowDanceUI>();
        strip.graphicRaycaster = viewport.Get<Layer>();
        strip.storeDecoCatalogue = FeatureTables.Decorations;
        strip.snapShow = Paging(viewport, looks.Length);
        strip.danceShowsDefault = [.. looks.Select(look => look.background)];
        strip.danceShowsHLW = [.. looks.Select(look => look.seasonalBackground)];

        foreach (var (index, look) in looks.Index())
        {
            // Positions count from the strip's left edge, and a page is placed by its centre: half
            // a page width for index 0, one and a half for index 1. The strip is looks.Length
            // pages wide, so the last page ends at its right edge.
            var page = strip.content.Picture(look.background).Named($"Stage{index + 1}")
                .AnchoredTo(Anchor.Left).At((index + 0.5f) * SnapShow.PageWidth, 0);
            strip.danceShowsBackground = [.. strip.danceShowsBackground, page];
            page.Clip("Lights", look.lights);
            strip.hlwObjects = [.. strip.hlwObjects, page.Clip("Seasonal", look.seasonalExtras)];
            strip.itemsDeco = [.. strip.itemsDeco, .. look.decorations.Select(each => Decoration(page, each))];
            show.charactersDanceContainer = [.. show.charactersDanceContainer, Dancers(page.Object)];
            page.Object.Clips = true;
        }

        // SecondStage counts from 1 and the array from 0, so stage 2 is at index 1. The table must
        // hold at least that many stages, or the index is out of range.
        Lock(strip, strip.danceShowsBackground[ShowDanceUI.SecondStage - 1].Object, show.levelUnlockNewShow);
    }

    /// <summary>A child that plays a clip.</summary>
    public static SceneObject Clip(this IPlaced parent, string name, string clip)
    {
        var view = parent.Object.Child(name).Add<ClipView>();
        view.Clip = Content.Clip(clip);
        return view.Object;
    }

    static SnapShow Paging(SceneObject viewport, int pages)
    {
        var paging = viewport.Add<SnapShow>();
        paging.rangeDetect = ShortestSwipe;
        paging.content = viewport.Child("Strip").AnchoredTo(Anchor.Left).Pivoted(Anchor.Left)
            .Sized(pages * SnapShow.PageWidth, Screen.Size.Y);
        paging.scrollRect = viewport.Add<ScrollView>();
        paging.scrollRect.Content = paging.content;
        paging.scrollRect.Horizontal = true;
        paging.scrollRect.Give = 0;
        return paging;
    }

    static CharacterDanceContainer Dancers(SceneObject page)
    {
        // Added before the dancers, the tap zone lies beneath them and takes up the whole page
        // around them.
        var zone = page.Child("TapZone").Stretched().Tappable().Add<TapZone>();
        var dancers = zone.characterDanceContainer = page.Child("Dancers").Add<CharacterDanceContainer>();
        // The two rectangles meet at y = -90. In front of that line x may run from -420 to 420;
        // behind it, up to y = 470, from -280 to 280. So (-350, -200) is on the floor and (-350,
        // 100) is not.
        dancers.floor = DanceFloor;
        dancers.Object.Add<DepthSorter>();
        return dancers;
    }

    static ItemDecoOnShow Decoration(Image page, DecorationLook look)
    {
        var decoration = page.Object.Child(look.clip).At(look.x, look.y).Add<ItemDecoOnShow>();
        // The icon starts hidden, as do the effects below, so a new decoration shows nothing until
        // it is turned on.
        decoration.icon = decoration.Clip("Decoration", look.clip).Hidden();
        var stars = decoration.Particles("Stars", playsWhenEnabled: false, new ParticleStyle
        {
            Sprites = [Content.Sprite("ui/fx/sparkle"), Content.Sprite("ui/fx/star")],
            Colors = [Color.White, Palette.Sun],
            Burst = 24,
            Area = new Vector2(120, 160),
            Speed = (120, 380),
            Scale = (0.7f, 1.4f),
            Seconds = (0.8f, 1.4f),
        });
        decoration.effects = [stars, decoration.Confetti()];
        foreach (var effect in decoration.effects)
            effect.OnLayer(LayerOrder.Payouts).Hidden();
        return decoration;
    }

    static void Lock(ShowDanceUI strip, SceneObject page, int level)
    {
        // It covers the stage's tap zone, so a tap on it is the whole strip's.
        var cover = strip.danceShow2Lock = page.Child("Lock").Stretched().Tappable();
        cover.Picture("stages/lock-left").Named("LeftCurtain").At(-270, 0);
        cover.Picture("stages/lock-right").Named("RightCurtain").At(270, 0);
        var flash = cover.Picture("ui/fx/glow").Named("Flash").At(0, 150).Tinted(Palette.Sun);
        flash.Glow = true;

        var padlock = cover.Child("Padlock").At(0, 110);
        padlock.Picture("stages/shackle").Named("Shackle").At(0, 150);
        padlock.Picture("stages/padlock").Named("Case");

        var notice = cover.Child("Notice").At(0, -130);
        notice.Label(TextStyle.Title, $"STAGE {ShowDanceUI.SecondStage}");
        notice.Label(TextStyle.Bold, $"OPENS AT <color=yellow>LEVEL {level}</color>").At(0, -95);

        strip.animator = cover.Add<Animator>();
        strip.animator.States = Content.Animations("stage-lock");
        // The animator starts disabled, so the lock rests as laid out above until it is enabled.
        // The two callbacks are registered under the methods' own names: renaming a method also
        // changes the name that the stage-lock states have to use.
        strip.animator.Enabled = false;
        strip.animator.On(nameof(strip.DeActiveRaycast), strip.DeActiveRaycast);
        strip.animator.On(nameof(strip.CompleteUnlock), strip.CompleteUnlock);
    }
}
