/*
 * Builds the first-run tutorial on the canvas: a hidden dimmer, with two speech bubbles and an
 * animated hand above it. The BlackPanel component lives under Managers and gets references to
 * these objects, so hiding the dimmer does not hide the component's own object. Build creates the
 * objects at once, but leaves the links to the lobby and to NewStageTutorial to the callback it
 * gives scene.Wire.
 */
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
        Advice(guide, "TapAdvice", "Tap your dancer to\ngo to the show!", Anchor.Left).At(540, -28);
        Advice(guide, "DragAdvice", "Drag your dancer\nonto the stage!", Anchor.Bottom).At(404, 950);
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
            // The queue's position goes to the slot and then to the guide, so the offsets given to
            // the bubbles and the hand above count from the queue.
            guide.Position = tutorial.turorialCharacterPreviewParent.Position = lobby.characterPreviewParent.Position;
        });
    }

    static Image Advice(SceneObject guide, string name, string text, Vector2 towards)
    {
        var bubble = guide.Picture("ui/panel/bubble").Named(name).Sized(740, 200);
        // The tip keeps its angle at the bottom edge and takes a quarter turn at the left:
        // TapAdvice passes Left and gets -90, DragAdvice passes Bottom and gets 0.
        bubble.Picture("ui/panel/bubble-tip").AnchoredTo(towards).Rotated(towards == Anchor.Left ? -90 : 0);
        bubble.Label(TextStyle.Body with { Size = 42 }, text).Sized(660, 160).At(0, 4);
        return bubble;
    }
}
