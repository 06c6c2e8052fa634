namespace Glimmerdash.Scenes;

/// <summary>The dimmer and the pointing hand of the two first-run tutorials.</summary>
public static class TutorialLayout
{
    public static void Build(MainScene scene)
    {
        var tutorial = scene.Managers.Child("BlackPanel").Add<BlackPanel>();
        var dimmer = tutorial.parent = scene.Canvas.Child("Tutorial").Stretched().OnLayer(LayerOrder.Dimmer).Hidden();
        tutorial.graphicRaycaster = dimmer.Get<Layer>();
        tutorial.blackBackground = dimmer.Backdrop(Palette.Night).Tappable();
        tutorial.tutorialParent = dimmer.Child("Overlay");
        tutorial.turorialCharacterPreviewParent = tutorial.tutorialParent.Child("QueueSlot");

        // The hand's states are measured from the queue.
        var guide = tutorial.tutorialParent.Child("Guide").OnLayer(LayerOrder.TutorialHand);
        Advice(guide, "TapAdvice", "Tap your dancer to\ngo to the show!");
        Advice(guide, "DragAdvice", "Drag your dancer\nonto the stage!");
        guide.Picture("ui/ring").Named("Ripple");
        guide.Child("Hand").Picture("ui/hand").At(75, -83);
        tutorial.handTurorial = guide.Add<Animator>();
        tutorial.handTurorial.States = Content.Animations("tutorial-hand");

        scene.Wire(() =>
        {
            var lobby = scene.Get<UI_Lobby>();
            lobby.blackPanel = tutorial;
            tutorial.characterPreview = lobby.characterBuilder;
            tutorial.newStageTutorial = scene.Get<NewStageTutorial>();
            guide.Position = tutorial.turorialCharacterPreviewParent.Position = lobby.characterPreviewParent.Position;
        });
    }

    static void Advice(SceneObject guide, string name, string text) =>
        guide.Picture("ui/panel/bubble").Named(name).Sized(680, 200).At(530, 10)
            .Label(TextStyle.Body with { Size = 42 }, text).Sized(620, 160).At(0, 4);
}
