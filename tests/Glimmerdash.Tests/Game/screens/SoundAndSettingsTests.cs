/*
 * Checks what is heard and felt in the wizard, the result and the lobby, and how the two settings
 * switches govern it. The tests drive the game by taps and read the audio sources, the record of
 * sounds heard and the world's count of haptic pulses. The switches are kept in Preferences, so
 * their state carries over to the next launch, and one test writes it there before the game
 * starts.
 */
using static Glimmerdash.Tests.Wizard;

namespace Glimmerdash.Tests;

public sealed class SoundAndSettingsTests
{
    [Theory]
    [InlineData("0", Sound.outtro)]
    [InlineData("1", Sound.outtro1)]
    public void The_wizard_clicks_the_result_loops_its_ending_and_the_lobby_has_the_music(string remote, Sound ending)
    {
        using var game = Returning(("musicEndgame", remote));
        var music = MusicManager.instance.audioBG;
        // Covers every member of Sound, so a new one without a clip fails here.
        Assert.All(Enum.GetValues<Sound>(), sound => Assert.NotNull(SoundManager.Instance.GetAudioClip(sound)));

        game.Pick(0);
        Assert.Contains(SoundManager.Instance.itemClickedAudio, click => click.source.IsPlaying);

        game.FinishDancer();
        // A minute on, the ending still plays, which is how the test knows that it loops.
        game.Wait(seconds: 60);
        Assert.Equal((true, false), (IsPlaying(ending), music.IsPlaying));

        game.Tap("TopBar/Home");
        Assert.Equal((false, true), (IsPlaying(ending), music.IsPlaying));
    }

    [Fact]
    public void The_ending_stops_on_the_way_home_though_the_remote_choice_of_it_came_during_the_result()
    {
        using var game = Play.Booting(new()
        {
            Services = Play.WithoutInterruptions,
            Remote = new Dictionary<string, string> { ["musicEndgame"] = "1" },
            Save = () => Tutorials.FirstDone = Tutorials.SecondDone = true,
        });
        // Holds the fetch back before loading ends, so the result starts with Sound.outtro
        // although the remote value asks for the other ending.
        game.Services.RemoteConfig.Fetching.Mode = ServiceMode.Stalls;
        game.FinishLoading();
        game.TapWhenReady("Lobby/Create");
        game.Wait(seconds: 1);
        game.FinishDancer();
        game.Wait(seconds: 5);
        Assert.True(IsPlaying(Sound.outtro));

        // Now the value arrives while the first ending plays. Going home must stop the one that is
        // playing, not the one the setting now names, so both are checked below.
        game.Services.RemoteConfig.Fetching.Mode = ServiceMode.Works;
        game.WaitUntil(() => FireBaseManager.Instance.isRemoteDone);
        game.Tap("TopBar/Home");

        Assert.False(IsPlaying(Sound.outtro) || IsPlaying(Sound.outtro1));
    }

    [Fact]
    public void The_switches_silence_the_game_and_outlive_a_relaunch()
    {
        using var game = Returning();
        game.Pick(0);
        Assert.Equal(1, game.World.HapticPulses);
        game.Tap("TopBar/Home");

        game.TapWhenReady("Lobby/Settings");
        game.Wait(seconds: 0.2f);
        Assert.Equal("VERSION 1.0.0", game.Text("Settings/Version"));
        // The open settings popup keeps taps from the lobby's buttons, and the test waits for it
        // to go after closing it.
        Assert.False(game.CanTap("Lobby/Create"));
        game.Tap("Settings/Sound");
        game.Tap("Settings/Vibration");
        Assert.True(MusicManager.instance.audioBG.Mute);
        game.Tap("Settings/Close");
        game.WaitUntil(() => game.CanTap("Lobby/Create"), seconds: 1);

        game.Relaunch();
        Assert.True(MusicManager.instance.audioBG.Mute);
        Assert.Equal("sound-off", SfxController.Instance.sound[0].Sprite!.Name);
        game.TapWhenReady("Lobby/Create");
        game.Wait(seconds: 1);
        game.Pick(0);
        // The pick before the relaunch gave one pulse; the count starts again with the new launch,
        // so zero means that this pick gave none.
        Assert.Equal(0, game.World.HapticPulses);
        Assert.DoesNotContain(SoundManager.Instance.itemClickedAudio, click => click.source.IsPlaying);
    }

    [Theory]
    [InlineData("Sound", "sound-off", "vibrate-on")]
    [InlineData("Vibration", "sound-on", "vibrate-off")]
    public void Each_switch_turns_its_own_icon_only(string flipped, string soundIcon, string vibrationIcon)
    {
        using var game = Play.InLobby();
        game.Tap("Lobby/Settings");
        game.Wait(seconds: 0.2f);

        game.Tap($"Settings/{flipped}");

        var switches = SfxController.Instance;
        // Both icons are compared in each case, so a switch that also turned the other one would
        // fail.
        Assert.Equal((soundIcon, vibrationIcon), (switches.sound[0].Sprite!.Name, switches.vibrate[0].Sprite!.Name));
    }

    [Fact]
    public void Turning_the_switches_on_answers_with_the_tap_sound_a_pulse_and_the_music()
    {
        using var game = Play.InLobby(options: new()
        {
            Save = () =>
            {
                // The save starts with sound and vibration both off, which the check for silence
                // below confirms before either is tapped.
                Preferences.SetInt("FirstPlaySFX", 1);
                Preferences.SetInt("Sound", 0);
                Preferences.SetInt("Vibrate", 0);
            },
        });
        game.Tap("Lobby/Settings");
        game.Wait(seconds: 0.2f);
        Assert.Empty(game.Audible);
        // Taken once the popup is open, so that only what the two switches bring about is counted.
        var (since, felt) = (game.Played, game.World.HapticPulses);

        game.Tap("Settings/Sound");
        game.Tap("Settings/Vibration");

        // Exactly one effect is allowed for the two taps together.
        Assert.Equal(["effects/done"], game.HeardSince(since).Where(sound => sound.StartsWith("effects/", StringComparison.Ordinal)));
        Assert.Contains(game.Audible, sound => sound.StartsWith("music/tune-", StringComparison.Ordinal));
        Assert.Equal(1, game.World.HapticPulses - felt);
    }

    [Fact]
    public void The_grid_clicks_with_more_than_one_sound()
    {
        using var game = FirstRun();

        for (var pick = 0; pick < 8; pick++)
            game.Pick(pick % 2);

        var clicks = game.Heard.ConvertAll(each => each.Sound).FindAll(sound => sound.StartsWith("effects/click-", StringComparison.Ordinal));
        Assert.Equal(8, clicks.Count);
        // Eight clicks must use at least two different sounds, and no more than four.
        Assert.InRange(clicks.Distinct().Count(), 2, 4);
    }
}
