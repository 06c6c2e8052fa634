namespace Glimmerdash;

/// <summary>The reveal and looping sound that follow Done; a remote switch chooses between two.</summary>
public static class Ending
{
    const float UsualRevealSeconds = 1.7f;
    const float AlternativeRevealSeconds = 3;

    // The switch can arrive while the ending loops; the one that loops is the one to stop.
    static Sound? looping;

    public static bool IsAlternative => Preferences.GetInt(nameof(RemoteVariable.musicEndgame)) == 1;

    public static Sound Sound => IsAlternative ? Sound.outtro1 : Sound.outtro;

    public static float RevealSeconds => IsAlternative ? AlternativeRevealSeconds : UsualRevealSeconds;

    public static void Play()
    {
        looping = Sound;
        SoundManager.Instance.PlaySound(looping.Value, loop: true);
    }

    public static void Stop()
    {
        SoundManager.Instance.PauseSound(looping ?? Sound);
        looping = null;
    }
}
