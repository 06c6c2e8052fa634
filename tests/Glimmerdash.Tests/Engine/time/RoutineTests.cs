/*
 * Checks how routines run by a component wait, in game time and in real time, and that they end
 * when their object is switched off. Tick counts once at its start and once after each wait, so
 * the number of ticks tells how many waits have ended.
 */
namespace Glimmerdash.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly BareWorld engine = new();
    readonly Button owner;
    int ticks;

    public RoutineTests() => owner = engine.Canvas.Child("Owner").Add<Button>();

    /// <summary>
    /// Three seconds with a wait of one second give 1 tick at the start and 3 more in real time,
    /// but only the first when game time stands still.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void Frozen_game_time_stops_only_game_time_waits(bool inRealTime, int expected)
    {
        Time.Scale = 0;
        owner.Run(Tick(new Wait(1, inRealTime)));
        engine.Wait(3);
        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void A_ticking_routine_keeps_time_when_frames_do_not_divide_its_wait()
    {
        owner.Run(Tick(Wait.RealSeconds(1)));
        for (var frame = 0; frame < 1000; frame++)
            engine.World.Step(0.07f);
        // The frames add up to 70 s, so 71 ticks, or 70 with rounding. If each wait began afresh
        // at a frame, it would take 15 frames or 1.05 s, and there would be only about 67.
        Assert.InRange(ticks, 70, 71);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_for_good()
    {
        owner.After(1, () => ticks++);
        owner.Object.Active = false;
        // Switched back on before any frame has passed, so the routine must end at the switch
        // itself and not at the next frame.
        owner.Object.Active = true;
        engine.Wait(2);
        Assert.Equal(0, ticks);
    }

    public void Dispose() => engine.Dispose();

    IEnumerator<Wait> Tick(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }
}
