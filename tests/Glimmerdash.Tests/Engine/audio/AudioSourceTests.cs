/*
 * Checks audio sources by the commands they send to the world's audio and by whether they count as
 * playing. No sound is needed: the clip is only a name and a length of one second, and time passes
 * by stepping frames.
 */
namespace Glimmerdash.Tests;

public sealed class AudioSourceTests : IDisposable
{
    readonly BareWorld engine = new();

    [Fact]
    public void A_pause_keeps_the_rest_of_the_clip_and_the_ducking_of_the_meantime()
    {
        // Half of the one-second clip is played before the pause, and the pause outlasts the whole
        // clip. After resuming, it must still play at about 0.4 seconds and be over at about 0.6.
        var source = Playing();
        engine.Wait(0.5f);
        source.Pause();
        Audio.Ducking = 0.25f;
        engine.Wait(2);

        source.Resume();

        var command = Assert.Single(NextCommands());
        Assert.Equal((AudioAction.Resume, 0.25f), (command.Action, command.Volume));
        engine.Wait(0.4f);
        Assert.True(source.IsPlaying);
        engine.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_destroyed_source_falls_silent_and_leaves_the_heir_of_its_voice_alone()
    {
        var old = Playing();
        old.Object.DestroyNow();
        Playing();

        // The new source has taken over the voice by now, so these calls on the destroyed one must
        // add no commands.
        old.Play();
        old.Stop();

        var commands = NextCommands();
        Assert.Equal([AudioAction.Play, AudioAction.Stop, AudioAction.Play], commands.Select(each => each.Action));
        Assert.Single(commands.DistinctBy(each => each.Voice));
    }

    public void Dispose() => engine.Dispose();

    AudioSource Playing()
    {
        var source = engine.Canvas.Child("Source").Add<AudioSource>();
        source.Clip = new AudioClip("beep", "", Seconds: 1);
        source.Play();
        return source;
    }

    /// <summary>
    /// Steps one frame and returns the commands of that frame, including calls made since the one
    /// before.
    /// </summary>
    IReadOnlyList<AudioCommand> NextCommands()
    {
        engine.Frames();
        return engine.World.Audio.Commands;
    }
}
