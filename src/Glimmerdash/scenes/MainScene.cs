namespace Glimmerdash.Scenes;

/// <summary>Builds the main scene from its layouts, and holds what they share.</summary>
public sealed class MainScene
{
    /// <summary>The strip at the bottom of every screen that is left free for the ad banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>In order: a layout draws over the ones before it, and its components start after theirs.</summary>
    static readonly Action<MainScene>[] Layouts =
    [
        // Managers and backgrounds
        ManagersLayout.Build,
        BackgroundsLayout.Build,

        // The show
        LobbyLayout.Build,

        // Dressing up
        CharacterLayout.Build,
        WizardLayout.Build,
        ResultLayout.Build,
        TopBarLayout.Build,
        MessagesLayout.Build,
        SettingsLayout.Build,
        TutorialLayout.Build,

        // Side features
        RewardLayout.Build,
        DailyGiftLayout.Build,
        LuckySpinLayout.Build,
        StoreLayout.Build,
        ChallengeSelectLayout.Build,
        ChallengeResultLayout.Build,
        FeatureButtonsLayout.Build,

        // Covers
        CoversLayout.Build,
    ];

    readonly List<Action> wiring = [];

    MainScene()
    {
        Root = new SceneObject("Main");

        // The scene opens in the view that the wizard zooms to, so the lobby looks the same before and after it.
        CameraRig = Root.Child("CameraRig");
        CameraRig.Position = CharacterManager.WideViewCentre;
        Camera = CameraRig.Child("Camera").Add<Camera>();
        Camera.Size = CharacterManager.WideViewSize;
        Managers = Root.Child("Managers");
        Canvas = Root.Child("Canvas").Add<Canvas>().OnLayer(LayerOrder.Screens).Object;
    }

    /// <summary>The parent of things that live in world units.</summary>
    public SceneObject Root { get; }

    public SceneObject CameraRig { get; }

    public Camera Camera { get; }

    /// <summary>Always active, for components that must run whichever screen is showing.</summary>
    public SceneObject Managers { get; }

    public SceneObject Canvas { get; }

    public static void Build()
    {
        var scene = new MainScene();
        foreach (var layout in Layouts)
            layout(scene);
        foreach (var wire in scene.wiring)
            wire();
    }

    /// <summary>Leaves references into other layouts to be set once all of them have run.</summary>
    public void Wire(Action wire) => wiring.Add(wire);

    /// <summary>The first component of a kind, active or not.</summary>
    public T Get<T>() where T : Component =>
        Root.GetInChildren<T>() ?? throw new InvalidOperationException($"The main scene has no {typeof(T).Name}.");

    /// <summary>The first object of that name, active or not.</summary>
    public SceneObject Find(string name) =>
        Root.Find(name) ?? throw new InvalidOperationException($"The main scene has no \"{name}\".");
}
