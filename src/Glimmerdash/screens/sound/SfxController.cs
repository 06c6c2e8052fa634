/*
 * Holds the sound and vibration switches as 0 or 1, mirrored in preferences and shown on the icon
 * lists. Enabling the component loads them through UpdateSFXUI, so Vibrate does nothing before
 * that. Each switch method flips its state, stores it, gives feedback if the switch is now on, and
 * redraws the icons.
 */
namespace Glimmerdash;

/// <summary>The player's sound and vibration switches, the tap sound and the haptic pulse.</summary>
public sealed class SfxController : Component
{
    public const string SOUND = SoundManager.SOUND;
    public const string VIBRATE = "Vibrate";
    public const string FIRST_PLAY = "FirstPlaySFX";

    public Sprite soundOn = null!;
    public Sprite soundOff = null!;
    public Sprite vibrateOn = null!;
    public Sprite vibrateOff = null!;
    public List<Image> sound = [];
    public List<Image> vibrate = [];

    Sprite soundImg = null!;
    Sprite vibrateImg = null!;
    int soundState;
    int vibrateState;

    public static SfxController Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => UpdateSFXUI();

    public void PlayTapSound() => SoundManager.Instance.PlaySound(Sound.done);

    public void Vibrate()
    {
        if (vibrateState == 1)
            Haptics.Pulse();
    }

    public void SwitchSoundState()
    {
        soundState = 1 - soundState;
        // Store the state first: both SetAudioActive and the tap sound read this preference, not
        // the field.
        Preferences.SetInt(SOUND, soundState);
        MusicManager.instance.SetAudioActive();
        if (soundState == 1)
            PlayTapSound();
        ChangeIcon();
    }

    public void SwitchVibrationState()
    {
        vibrateState = 1 - vibrateState;
        Preferences.SetInt(VIBRATE, vibrateState);
        // Called after the flip, so the player feels a pulse only when vibration has just been
        // switched on.
        Vibrate();
        ChangeIcon();
    }

    public void UpdateSFXUI()
    {
        // The flag reads 0 until this block has run once; afterwards the player's own choices are
        // left alone.
        if (Preferences.GetInt(FIRST_PLAY) == 0)
        {
            Preferences.SetInt(FIRST_PLAY, 1);
            Preferences.SetInt(SOUND, 1);
            Preferences.SetInt(VIBRATE, 1);
        }

        soundState = Preferences.GetInt(SOUND);
        vibrateState = Preferences.GetInt(VIBRATE);
        Logger.Log($"soundState: {soundState}");
        Logger.Log($"vibrateState: {vibrateState}");
        ChangeIcon();
    }

    public void ChangeIcon()
    {
        soundImg = soundState == 1 ? soundOn : soundOff;
        vibrateImg = vibrateState == 1 ? vibrateOn : vibrateOff;
        // One index walks both lists, so vibrate needs at least as many images as sound.
        for (var i = 0; i < sound.Count; i++)
        {
            sound[i].Sprite = soundImg;
            vibrate[i].Sprite = vibrateImg;
        }
    }
}
