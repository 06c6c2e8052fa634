/*
 * Fades the music source off and on again, checking its volume on the way and whether it still
 * plays at the end.
 */
namespace Glimmerdash.Tests;

public sealed class MusicFadeTests
{
    [Fact]
    public void A_fade_off_ends_by_stopping_the_music_and_a_fade_on_ends_at_its_top_volume()
    {
        using var game = Play.InLobby();
        var music = MusicManager.instance;
        var source = music.audioBG;

        music.FadeSoundOff(source, fadeTime: 2, minVolume: 0, maxVolume: 1);
        game.Wait(seconds: 1);
        Assert.Equal(0.5f, source.Volume, tolerance: 0.02f);
        Assert.True(source.IsPlaying);
        game.Wait(seconds: 1.1f);
        Assert.False(source.IsPlaying);

        // The fade climbs by 0.5 a second towards 1 and is cut at 0.8, rather than stretched to
        // it, which would give 0.4 after one second.
        music.FadeSoundOn(source, fadeTime: 2, minVolume: 0, maxVolume: 0.8f);
        game.Wait(seconds: 1);
        Assert.Equal(0.5f, source.Volume, tolerance: 0.02f);
        game.Wait(seconds: 2);
        Assert.Equal(0.8f, source.Volume, tolerance: 0.02f);
    }
}
