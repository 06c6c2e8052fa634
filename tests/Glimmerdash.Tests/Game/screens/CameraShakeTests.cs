/*
 * Checks the camera rig's zooms, restore and shake. The constructor builds a rig with two cameras,
 * and the tests read the second one, so a change that reached only the first would be noticed.
 * Position belongs to the rig, size to each camera, and a shake shows in the camera's local
 * position. The zooms advance with world time, whereas the shake advances only with calls to
 * ShakeScreen.
 */
namespace Glimmerdash.Tests;

public sealed class CameraShakeTests : IDisposable
{
    static readonly Vector2 Goal = new(2, -4);
    static readonly Vector2 Opening = new(0, -1);

    readonly BareWorld world = new();
    readonly CameraShake rig;
    readonly Camera second;

    public CameraShakeTests()
    {
        // The rig stays hidden until its cameras and position are set, so that it wakes with
        // Opening as the view Restore returns to.
        rig = new SceneObject("Rig").Hidden().Add<CameraShake>();
        second = rig.Object.Child("Second").Add<Camera>();
        rig.cams = [rig.Object.Child("First").Add<Camera>().Object, second.Object];
        rig.Object.Position = Opening;
        rig.Object.Active = true;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_zoom_takes_every_camera_to_its_goal_in_a_second_even_past_a_restore_to_the_opening_view()
    {
        rig.ZoomOut(Goal, 15);
        world.Wait(seconds: 0.5f);
        Assert.Equal(10, second.Size, tolerance: 0.2f);

        // Restore acts at once but does not cancel the running zoom, which still reaches its goal
        // 1.1 s after it began. Only a restore after the zoom's end lasts.
        rig.Restore();
        Assert.Equal((Opening, 5f), (rig.Object.Position, second.Size));

        world.Wait(seconds: 0.6f);
        AssertView(Goal, 15, sizeTolerance: 0.1f);
        // These still describe the opening size of 5, not 15: height 2 × 5 = 10 and width 10 ×
        // 9/16 = 5.625.
        Assert.Equal((5.625f, 10f), (rig.cameraWidth, rig.cameraHeight));

        rig.Restore();
        world.Wait(seconds: 1);
        AssertView(Opening, 5, sizeTolerance: 0);
    }

    [Fact]
    public void The_stepped_zooms_go_in_out_and_back_to_exactly_the_view_they_left()
    {
        const float OneQuickStep = 0.51f;
        second.Size = rig.cameraMain.Size = 8;
        world.Frames();

        rig.Run(rig.DoZoomIn(Goal, 3));
        world.Wait(seconds: 1);
        AssertView(Goal, 3, OneQuickStep);

        rig.Run(rig.DoZoomOut(-Goal, 6));
        world.Wait(seconds: 1);
        AssertView(-Goal, 6, OneQuickStep);

        // Without arguments the zoom ends at the origin, not at Opening, and at the size of 8 set
        // before the first zoom. It is slower too: half a second in, it is still between 6.9 and
        // 7.6.
        rig.Run(rig.DoZoomOut());
        world.Wait(seconds: 0.5f);
        Assert.InRange(second.Size, 6.9f, 7.6f);
        world.Wait(seconds: 1);
        Assert.Equal((Vector2.Zero, 8f), (rig.Object.Position, second.Size));
    }

    [Fact]
    public void A_shake_moves_the_cameras_only_while_it_is_driven_and_then_settles()
    {
        rig.Shake(shakePower: 1, shakeTimer: 0.1f);
        world.Wait(seconds: 1);
        // A full second, ten times the shake's timer, changes nothing, because no ShakeScreen call
        // has used the timer up.
        Assert.Equal((true, Vector2.Zero), (rig.isShaking(), second.Object.LocalPosition));

        rig.ShakeScreen();
        Assert.NotEqual(Vector2.Zero, second.Object.LocalPosition);

        for (var i = 0; i < 30; i++)
            rig.ShakeScreen();
        Assert.False(rig.isShaking());
        Assert.InRange(second.Object.LocalPosition.Length(), 0, 0.001f);
    }

    void AssertView(Vector2 position, float size, float sizeTolerance)
    {
        Assert.InRange(Vector2.Distance(position, rig.Object.Position), 0, 0.03f);
        Assert.Equal(size, second.Size, sizeTolerance);
    }
}
