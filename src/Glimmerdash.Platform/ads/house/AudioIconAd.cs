/*
 * Shows a product icon with a ring that empties over six seconds of jingle. Create builds the
 * layer, starts the sound and returns the root to its owner; OnFrame then keeps sound and ring in
 * step with pauses. The overlay's IsJinglePlaying flag doubles as this ad's memory of whether the
 * sound is running. Completion and the close button only report through the ended callback, so the
 * owner must take the root away.
 */
namespace Glimmerdash.Platform;

/// <summary>A product's icon, bopping along while its jingle plays.</summary>
sealed class AudioIconAd : Component
{
    const string Jingle = "ads/jingle";
    const float Seconds = 6;
    const float DesignSize = 150;

    Overlay overlay = null!;
    Func<bool> isPaused = null!;
    Action<AudioCloseReason> ended = null!;
    AudioSource source = null!;
    Image progress = null!;
    float age;

    public static SceneObject Create(
        AdHouse house, Vector2 place, float size, bool muted, Func<bool> isPaused, Action<AudioCloseReason> ended)
    {
        var root = house.Overlay.AddLayer("AudioAd", Overlay.AudioIconOrder);
        var ad = root.Add<AudioIconAd>();
        (ad.overlay, ad.isPaused, ad.ended) = (house.Overlay, isPaused, ended);
        // The scale fits a drawing made at 150 to the wanted size: 75 gives 0.5. Draw also sets
        // the progress ring, which OnFrame needs.
        ad.Draw(root.Child("Place").At(place.X, place.Y).Scaled(size / DesignSize), house.NextProduct());

        ad.source = root.Add<AudioSource>();
        ad.source.IgnoresDucking = true;
        ad.source.Mute = muted;
        ad.source.Clip = Content.Sound(Jingle);
        ad.source.Play();
        house.Overlay.IsJinglePlaying = true;
        return root;
    }

    protected override void OnFrame()
    {
        var playing = !isPaused() && !overlay.HasSheet;
        // Acts only on a change, so the source is paused or resumed once rather than on every
        // frame.
        if (playing != overlay.IsJinglePlaying)
        {
            overlay.IsJinglePlaying = playing;
            if (playing)
                source.Resume();
            else
                source.Pause();
        }
        // Time spent paused or under a sheet does not count. At an age of 1.5 the ring is three
        // quarters full.
        if (playing)
            age += Time.RealDelta;
        progress.Fill = 1 - age / Seconds;
        // Stays true on later frames, so the report repeats until the owner removes or disables
        // the ad.
        if (age >= Seconds)
            ended(AudioCloseReason.Completed);
    }

    protected override void OnDisabled()
    {
        source.Stop();
        // Clears the shared flag, which would otherwise still claim a jingle after this ad has
        // gone.
        overlay.IsJinglePlaying = false;
    }

    void Draw(SceneObject place, Product product)
    {
        var icon = place.Child("Icon").PopIn();
        icon.Child("Picture").Sized(DesignSize, DesignSize).Rocking(5).Add<Image>().Sprite = product.Icon;
        var speaker = icon.Picture("ads/speaker").Sized(68, 68).At(42, -58).Object.Pulsing(0.08f);
        progress = speaker.Picture("ui/ring").Sized(62, 62).Tinted(Palette.Sun);
        progress.FillMode = FillMode.Radial;
        icon.Picture("ads/tag").Sized(58, 36).At(-46, -66);
        icon.Picture("ui/popup/close").Named("Close").Sized(58, 58).At(48, 64).Object
            .OnTap(() => ended(AudioCloseReason.UserClosed));
    }
}
