/*
 * Assembles the lobby and hands its pieces to the components that run them. Build creates UI_Lobby
 * on the screen and ShowHandle among the managers, then passes them down through private methods
 * that add a group of controls and store its labels, buttons and images in their fields.
 * ShowHandle also carries state from step to step: SlotCounter sets limitAndUpgradeMoreDancer,
 * which Queue reads, so their order matters. References to components that may not exist yet are
 * resolved in callbacks given to scene.Wire.
 */
namespace Glimmerdash.Scenes;

/// <summary>The lobby: the stages, the show's counters and controls, and the managers behind them.</summary>
public static class LobbyLayout
{
    /// <summary>The object under which the side features put their lobby buttons.</summary>
    public const string FeatureButtons = "FeatureButtons";

    public const float ColumnX = 446;

    /// <summary>The places of the left column, from the top, for icon buttons with a caption.</summary>
    public static readonly Vector2[] LeftColumn = [new(-ColumnX, 610), new(-ColumnX, 435), new(-ColumnX, 260)];

    /// <summary>The place of the store's button, 270 x 120.</summary>
    public static readonly Vector2 StoreSpot = new(382, -736);

    /// <summary>Where the queue's dancer is held.</summary>
    public static readonly Vector2 QueueSpot = new(-404, -680);

    const float LevelY = 766;
    // Between the two stars, so that the fill shows from the first sliver to the last.
    const float LevelBarWidth = 480;
    /// <summary>
    /// The bar ends 240 from its centre (480 / 2), so a star's centre stands 50 beyond the end.
    /// </summary>
    const float LevelStarX = 290;
    const float SmallButton = 104;

    public static void Build(MainScene scene)
    {
        var screen = scene.Canvas.Child("Lobby").Stretched();
        var lobby = screen.Add<UI_Lobby>();
        var managers = scene.Managers.Child("Show");
        var show = managers.Add<ShowHandle>();
        show.levelDanceShowData = ShowTables.Levels;

        StagesLayout.Build(screen, show);
        DancerLayout.AddPools(managers);
        ChestLayout.AddFlights(screen, managers);

        // The stages may run under a notch or a rounded corner; the buttons may not.
        var controls = screen.Child("Controls").Stretched();
        controls.Add<SafeAreaHandler>();
        CashCounter(controls, show);
        LevelBar(controls, show);
        Boosters(controls, show, managers);
        SlotCounter(controls, show, scene);
        CreateButton(controls, lobby);
        Queue(controls, lobby, show);
        controls.Child(FeatureButtons).Stretched();
        controls.IconButton("Settings", "ui/icon/settings", ButtonColor.Violet, SmallButton).At(ColumnX, LevelY)
            .OnTap(lobby.OnClickSetting);
        HideToggle(screen, controls, scene);
        NewStageHint(screen);

        ShowPopupsLayout.Build(scene, show);
    }

    static void CashCounter(SceneObject controls, ShowHandle show)
    {
        var counter = controls.Counter("Cash", "ui/cash", TopBarLayout.CounterWidth)
            .At(-TopBarLayout.CounterX, TopBarLayout.Y);
        counter.Icon.Scaled(0.92f).At(36, 0);
        show.cashPanel = counter.Object;
        show.cashParent = controls;
        show.txtCash = counter.Amount;
        // The offset counts from the cash counter, which is at -CounterX, so this pill is centred
        // at x = 0. It shares the counter's width and height.
        show.txtCashOnSecond = counter.Picture("ui/panel/pill")
            .Sized(TopBarLayout.CounterWidth, counter.Object.Height).At(TopBarLayout.CounterX, 0)
            .Label(TextStyle.Bold with { Size = 36, Color = Palette.Lime }).Named("Income").Sized(250, 60);
    }

    static void LevelBar(SceneObject controls, ShowHandle show)
    {
        controls.Picture("ui/panel/white").Named("LevelRim").Sized(LevelBarWidth, 54).At(0, LevelY).Tinted(Palette.Violet);
        var bar = controls.ProgressBar("Level", width: LevelBarWidth, out show.expFill).At(0, LevelY);
        show.txtCurrentLevel = Star("ui/badge/star", "Current", x: -LevelStarX);
        show.txtnextLevel = Star("ui/badge/star-grey", "Next", x: LevelStarX);

        Label Star(string picture, string name, float x) =>
            bar.Picture(picture).At(x, 4).Label(TextStyle.Bold with { Size = 36 }).Named(name).At(0, -5);
    }

    /// <summary>
    /// Adds the two timed boosters on the right, at the heights of the first two places of the left
    /// column. The local function returns what the countdown needs: the button goes to ShowHandle,
    /// the ring and the seconds to GameUpdate.
    /// </summary>
    static void Boosters(SceneObject controls, ShowHandle show, SceneObject managers)
    {
        var timers = managers.Add<GameUpdate>();
        show.x5Cash = managers.Add<X5Cash>();
        show.autoClick = managers.Add<AutoClick>();
        (show.btnX5Cash, timers.x5CashCountDown, timers.txtTimeX5RewardCountDown) =
            Booster("FourFold", "x4", "ui/icon/boost", ButtonColor.Orange, LeftColumn[0].Y);
        (show.btnAutoClick, timers.autoClickCountDown, timers.txtTimeAutoClickCountDown) =
            Booster("AutoTap", "AUTO", "ui/icon/auto", ButtonColor.Pink, LeftColumn[1].Y);

        (Button, Image, Label) Booster(string name, string caption, string icon, ButtonColor color, float y)
        {
            var button = controls.IconButton(name, icon, color, caption: caption).At(ColumnX, y);
            button.Picture("ui/badge/ad").Scaled(0.85f).At(-50, 52);

            // The ring starts hidden, and its inner circle and label, as its children, with it.
            // The 88 circle covers the middle of the 112 ring and leaves a band 12 wide, (112 -
            // 88) / 2, which the radial fill can shorten around the button.
            var ring = button.Picture("ui/ring").Named("Ring").Sized(112, 112).At(0, 4).Tinted(Palette.Lime).Hidden();
            ring.FillMode = FillMode.Radial;
            ring.Picture("ui/circle").Sized(88, 88).Tinted(Palette.Plum);
            return (button, ring, ring.Label(TextStyle.Bold with { Size = 36 }).Named("Seconds"));
        }
    }

    static void SlotCounter(SceneObject controls, ShowHandle show, MainScene scene)
    {
        // Centred at x = 372 with a width of 290, the counter ends at 517, flush with the store's
        // button: 382 + 270 / 2.
        var counter = controls.Counter("Slots", "ui/icon/dancer", width: 290).At(StoreSpot.X - 10, -626);
        counter.Icon.Fitted(72);
        counter.Amount.Sized(138, 60).At(-4, 0).Size = 32;
        counter.Picture(Buttons.Face(ButtonColor.Lime)).Sized(120, 120).Scaled(0.62f).At(108, 0)
            .Picture("ui/icon/plus").Fitted(72).At(0, 5);

        show.limitAndUpgradeMoreDancer = counter.Object.Add<LimitAndUpgradeMoreDancer>();
        show.limitAndUpgradeMoreDancer.txtLimit = counter.Amount;
        var button = counter.Object.Get<Image>().AsButton("Slots");
        // ShowPopupsLayout creates UpgradeLimitSlotPanel after this method has run, so the panel
        // is looked up in the wired callback and not here.
        scene.Wire(() => button.OnTap(scene.Get<UpgradeLimitSlotPanel>().OpenPanel));
    }

    static void CreateButton(SceneObject controls, UI_Lobby lobby)
    {
        var button = controls.TextButton("Create", "CREATE", ButtonColor.Lime, width: 494, height: 156).At(-18, -718);
        button.Caption.Sized(270, 120).At(76, 6);
        button.Object.IntroPreview(height: 210).At(-156, -46);
        // The transition is read from its instance at the tap, so it need not exist while the
        // lobby is built.
        button.OnTap(lobby.OnStart).OnTap(() => LobbyTrasition.instance.OnFade());
    }

    static void Queue(SceneObject controls, UI_Lobby lobby, ShowHandle show)
    {
        // The Empty frame hangs on QueueHome and not on Queue, so it stays behind when BlackPanel
        // moves the preview panel under its own parent for a lesson.
        var home = lobby.characterPreviewParent = controls.Child("QueueHome").At(QueueSpot);
        var empty = home.Picture("ui/panel/white").Named("Empty").Sized(226, 270).At(0, 22)
            .Tinted(Palette.Night.WithAlpha(0.6f));
        empty.Picture("ui/mystery").Fitted(210).Alpha = 0.55f;

        var panel = lobby.characterBuilder = home.Child("Queue").Add<CharacterPreviewPanelMenu>();
        panel.limitAndUpgradeMoreDancer = show.limitAndUpgradeMoreDancer;
        panel.view = panel.Object.Child("View").Hidden();
        var card = panel.view.Picture("ui/panel/bubble").Named("Card").Sized(240, 284).At(0, 22).Tappable();
        card.Picture("ui/fx/rays").Sized(226, 266).Tinted(Palette.Aqua);
        panel.background = card.Object.Add<Layer>();
        panel.txtValue = card.CountBadge();
        DancerLayout.AddQueuePreview(panel);
        // Called once both of the panel's layers exist: background from the card and sortingGroup
        // from AddQueuePreview.
        panel.ResetOrderLayer();
    }

    static void HideToggle(SceneObject screen, SceneObject controls, MainScene scene)
    {
        var button = controls.IconButton("HideControls", "ui/icon/eye-on", ButtonColor.Violet, SmallButton)
            .At(-ColumnX, LevelY);
        button.Icon.Scaled(0.74f).SetNativeSize();

        var toggle = button.Object.Add<ActiveUI>();
        toggle.icon = button.Icon;
        toggle.iconRect = button.Icon.Object;
        toggle.on = Content.Sprite("ui/icon/eye-on");
        toggle.off = Content.Sprite("ui/icon/eye-off");
        // The button starts inside controls, which is itself in objectsActive. Left there, it
        // would vanish together with the controls and could not bring them back, hence the second
        // parent outside them.
        toggle.defaultParent = controls;
        toggle.newParent = screen;
        button.OnTap(toggle.OnClick);
        scene.Wire(() => toggle.objectsActive = [controls, scene.Get<UIHandler>().currency.Parent!]);
    }

    static void NewStageHint(SceneObject screen)
    {
        // Positions inside the hint count from (400, -370), so the pill's centre is at (256, -542)
        // and its top at -510, 100 below the floor's front edge at -410.
        var hint = screen.Child("NewStageHint").At(400, -370).Hidden().Add<NewStageTutorial>();
        // Between the floor's front edge and the controls, where no dancer can stand.
        hint.Picture("ui/panel/pill").Sized(520, 64).At(-144, -172)
            .Label(TextStyle.Bold with { Size = 28 }, "SWIPE FOR A <color=yellow>NEW STAGE</color>").Sized(470, 50);
        hint.hand = hint.Picture("ui/hand").At(NewStageTutorial.StartX, 0);
    }
}
