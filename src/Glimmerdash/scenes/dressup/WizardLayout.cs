/*
 * Builds the hidden dress-up screen and spreads its parts over the components that run it. The
 * item grid goes to ShopController, the drag hint to the TabMenuHandler that StepBar returns, and
 * the challenge card to UI_Ingame. ShopController is looked up during Build, so
 * CharacterLayout.Build, which adds it, has to run earlier. Set makes the scenery behind the
 * character, which follows the camera through WorldPinned.
 */
namespace Glimmerdash.Scenes;

/// <summary>The dress-up screen: the podium, the step bar and the item grid.</summary>
public static class WizardLayout
{
    const float PodiumY = 143;
    const float StepBarY = -8;
    const float StepSpacing = 122;
    const float ArrowX = 462;

    /// <summary>
    /// The order here is the order of the markers and of tabSelection. The count also sets the
    /// length of the bar and centres the markers, so a new step needs no other change to the
    /// layout.
    /// </summary>
    static readonly (string Icon, string Title)[] Steps =
    [
        ("body", "BODY"), ("eye", "EYES"), ("mouth", "MOUTH"), ("acc", "HAT"), ("prop", "PROP"), ("toilet", "TOILET"),
    ];

    public static void Build(MainScene scene)
    {
        var wizard = scene.Canvas.Child("Wizard").Stretched().Hidden().Add<UI_Ingame>();
        var screens = scene.Get<UIHandler>();
        screens.uI_Ingame = wizard;

        Set(wizard.Object);
        scene.Get<ShopController>().gridHandler = ItemGridLayout.Build(wizard.Object);
        // The left side runs first, so the step bar is created before the hint.
        StepBar(wizard, screens).tutDrag = DragHint(wizard.Object);
        wizard.previewCharacterChallenge = ChallengeTargetLayout.Build(wizard.Object);
        wizard.Object.AudioAdAnchor().At(440, 700);
    }

    static void Set(SceneObject wizard)
    {
        var set = wizard.Child("Set").OnLayer(LayerOrder.StageVideo);
        // WorldPinned overwrites this object's own position and scale each late frame, so place
        // the scenery through its children. At the wide view's camera size the scale is 1, and at
        // half that size it is 2.
        set.Add<WorldPinned>();
        set.Sparkles(1000, 760).At(0, 540);
        set.Picture("ui/podium").At(0, PodiumY - 25);

        var prompt = set.Child("Prompt").At(0, PodiumY);
        // The pivot at the bottom keeps the picture's foot still while its height swells by 2.5
        // percent and shrinks back.
        prompt.Picture("ui/mystery").Pivoted(Anchor.Bottom).Object
            .TweenScaleY(1.025f, 0.5f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        prompt.Label(TextStyle.Title with { Size = 56 }, "PICK A BODY!").At(0, 645);

        var podium = set.Add<Podium>();
        podium.prompt = prompt;
        // The burst belongs to the wizard and not to the set, so WorldPinned does not move or
        // scale it. It does not play on being enabled; it has to be started.
        podium.pickBurst = wizard.Particles("PickBurst", playsWhenEnabled: false, new ParticleStyle
        {
            Sprites = [Content.Sprite("ui/fx/sparkle"), Content.Sprite("ui/fx/star")],
            Colors = [Color.White, Palette.Sun, Palette.Pink],
            Area = new Vector2(200, 100),
            Burst = 14,
            Seconds = (0.3f, 0.55f),
            Speed = (450, 800),
            Scale = (0.5f, 0.95f),
            Spin = (-300, 300),
        });
    }

    static TabMenuHandler StepBar(UI_Ingame wizard, UIHandler screens)
    {
        var bar = wizard.Object.Child("Steps").Sized(ReferenceScreen.Width, 130).At(0, StepBarY).Tappable();
        var tabs = bar.Add<TabMenuHandler>();
        tabs.fade = Color.Hex("#8F88A8");
        // The line runs from the middle of the first marker to that of the last: six steps give 5
        // × 122 = 610 units.
        bar.Picture("ui/pixel").Sized(StepSpacing * (Steps.Length - 1), 14).Tinted(Palette.Plum);
        tabs.tabSelection = [.. Steps.Select((step, i) => Marker(bar, step.Icon, step.Title, i))];

        // Previous reports to the tabs and to the wizard, while Next below reports to the tabs
        // alone.
        var previous = bar.IconButton("Previous", "ui/icon/prev", ButtonColor.Sky).At(-ArrowX, 0)
            .OnTap(tabs.PreviousTab).OnTap(wizard.OnClickPreviousBtn);
        var next = bar.IconButton("Next", "ui/icon/next", ButtonColor.Lime).At(ArrowX, 0).OnTap(tabs.NextTab);
        // Finish lies almost on top of Next, 6 units to its left, and starts hidden. Tabs and
        // wizard both receive the pair, so a change to either button reaches two components.
        var done = bar.Child("Finish").At(ArrowX - 6, 6).Hidden();
        done.Add<ButtonZoom>();
        done.IconButton("Done", "ui/icon/done", ButtonColor.Pink, side: 144).OnTap(screens.Done)
            .Label(TextStyle.Bold with { Size = 32 }, "DONE").At(8, 100);

        tabs.prevBtn = previous.Face;
        tabs.nextBtn = next.Face;
        tabs.next_Btn = wizard.nextBtn = next.Object;
        tabs.done_Btn = wizard.doneBtn = done;
        return tabs;
    }

    static Tab Marker(SceneObject bar, string icon, string title, int index)
    {
        // Spreads the markers evenly about the middle. With six steps, index 0 lands at (0 - 2.5)
        // × 122 = -305 and index 5 at 305; whole-number division would lose the half.
        var marker = bar.Picture("ui/step").Named(title).At((index - (Steps.Length - 1) / 2f) * StepSpacing, 0);
        var bubble = marker.Object.Child("Bubble").At(0, 52).Add<Scale>();
        bubble.Picture("ui/panel/pill").Sized(236, 80).Scaled(0.66f).At(0, 24)
            .Label(TextStyle.Bold with { Size = 38, Color = Palette.Sun }, title);
        marker.Picture($"ui/tab/{icon}");

        var tab = marker.Object.Add<Tab>();
        tab.selected = Palette.Sun;
        tab.checkedColor = Palette.Lime;
        return tab;
    }

    static SceneObject DragHint(SceneObject wizard)
    {
        var hint = wizard.Child("DragHint").At(-400, 670).Hidden();
        hint.Add<UIAnimationScale>();
        hint.Picture("ui/icon/drag").Scaled(1.15f);
        // The hand slides from x -36 to 16 in 0.6 seconds and back again, without end.
        hint.Picture("ui/hand").Pivoted(Anchor.TopLeft).Scaled(0.55f).At(-36, 0)
            .TweenAnchoredX(16, 0.6f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        hint.Label(TextStyle.Caption, "DRAG TO\nMOVE IT").At(0, -146);
        return hint;
    }
}
