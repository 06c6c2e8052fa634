/*
 * Checks that animator states move objects and raise events, and that skeletons pose bones, carry
 * followers and choose attachments. The constructor writes a door animation, an arm rig and two
 * pictures into a scratch folder, bakes them and loads the result as a library. The objects live
 * in a BareWorld, which supplies the frames and the drawing, but their animations and rigs come
 * from that library.
 */
namespace Glimmerdash.Tests;

/// <summary>Animator states and skeletons, read from a content folder of their own.</summary>
public sealed class AnimationTests : IDisposable
{
    readonly BareWorld engine = new();
    readonly ScratchFolder folder = new();
    readonly ContentLibrary library;

    public AnimationTests()
    {
        folder.Write("content/animations/door.json", """
            { "Open": { "duration": 1, "tracks": { "self.x": [[0, 0, "Linear"], [1, 100]] },
                        "events": [[0, "Began"], [0.999, "Creaked"], [1, "Ended"]] },
              "Swing": { "duration": 1, "loop": true, "events": [[0, "Began"], [1, "Ended"]] } }
            """);
        // With the arm one unit up and the hand two units along it, the hand's place is easy to
        // work out. Only the default skin has a 'mitt' and only the cat skin a 'paw'.
        folder.Write("content/rigs/arm.json", """
            { "bones": [{ "name": "arm", "y": 1 }, { "name": "hand", "parent": "arm", "x": 2 }],
              "slots": [{ "name": "grip", "bone": "hand", "attachment": "mitt" }],
              "skins": { "default": "@cast/plain/", "cat": "@cast/cat/" },
              "animations": { "Wave": { "duration": 2,
                                        "tracks": { "arm.rotation": [[0, 0, "Linear"], [2, 180]] } } } }
            """);
        // The skins refer to these folders, so without the pictures the bake would report errors.
        foreach (var picture in new[] { "plain/mitt", "cat/paw" })
            folder.Write($"content/art/cast/{picture}.svg", """<svg viewBox="0 0 9 9"><circle r="5"/></svg>""");
        Assert.Empty(folder.BakeErrors());
        library = ContentLibrary.Load(folder.PathOf("baked"));
    }

    /// <summary>
    /// Ten steps of 0.25 make 2.5 seconds. 'Open' ends after one round, with its 100 added to the
    /// resting 10; 'Swing' has no track, so it stays at 10 and is in its third round when the test
    /// stops.
    /// </summary>
    [Theory]
    [InlineData("Open", 110, "Began Ended")]
    [InlineData("Swing", 10, "Began Ended Began Ended Began")]
    public void A_state_moves_from_rest_and_raises_each_event_once_a_round(string state, float endX, string events)
    {
        var heard = new List<string>();
        var animator = engine.Canvas.Child("Door").At(10, 0).Add<Animator>();
        animator.States = library.Animations("door");
        animator.On("Began", () => heard.Add("Began"));
        // 'Creaked' and 'Ended' both fall in the step from 0.75 to 1, so this throw must neither
        // escape from the step nor hold back 'Ended'.
        animator.On("Creaked", () => throw new InvalidOperationException());
        animator.On("Ended", () => heard.Add("Ended"));

        animator.Play(state);
        for (var frame = 0; frame < 10; frame++)
            engine.World.Step(0.25f);

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal(endX, animator.Object.AnchoredPosition.X);
    }

    [Fact]
    public void A_follower_is_on_its_bone_in_the_frame_that_moved_it()
    {
        var skeleton = Arm().At(100, 0).Scaled(10);
        var follower = engine.Canvas.Child("Prop").Add<BoneFollower>();
        (follower.Skeleton, follower.BoneName) = (skeleton, "hand");

        skeleton.Play("Wave");
        engine.Wait(1);

        // After one of two seconds the arm has turned 90 degrees, which swings the hand from (2,
        // 1) to (0, 3); scaled by 10 and moved by 100 that is (100, 30). A follower one frame late
        // would be about half a unit off, well beyond the tolerance.
        Assert.InRange(Vector2.Distance(new Vector2(100, 30), follower.Object.Position), 0, 0.01f);
        Assert.Equal(90, follower.Object.Rotation, 0.01f);
        // The follower takes the bone's place and turn but not the skeleton's scale of 10.
        Assert.Equal(1, follower.Object.Scale.X, 0.01f);
    }

    [Fact]
    public void A_slot_takes_from_the_worn_skin_or_else_the_default_until_the_setup_pose()
    {
        var skeleton = Arm();
        Assert.Throws<ArgumentException>(() => skeleton.SetAttachment("grip", "paw"));

        skeleton.SetSkin("cat");
        // The cat skin has no 'mitt', so the four vertices of one quad show that the default skin
        // filled in.
        Assert.Equal(4, engine.Draw().Vertices.Length);

        skeleton.SetAttachment("grip", "paw");
        skeleton.SetSkin("default");
        // The slot still names 'paw', which the default skin lacks, so nothing is drawn.
        Assert.Equal(0, engine.Draw().Vertices.Length);

        skeleton.SetToSetupPose();
        Assert.Equal("mitt", skeleton.FindSlot("grip").Attachment);
    }

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    Skeleton Arm()
    {
        var skeleton = engine.Canvas.Child("Arm").Add<Skeleton>();
        skeleton.Rig = library.Rig("arm");
        skeleton.Object.Add<SkeletonPart>().Skeleton = skeleton;
        return skeleton;
    }
}
