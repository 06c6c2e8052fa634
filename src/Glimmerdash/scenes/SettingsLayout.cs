/*
 * Builds the popup frame, gives its parts to the Setting component and adds two switches whose
 * taps go to the SfxController. That controller must exist beforehand; the lobby receives the
 * popup's root in the wiring step.
 */
namespace Glimmerdash.Scenes;

/// <summary>The settings popup: sound, vibration and the version.</summary>
public static class SettingsLayout
{
    public static void Build(MainScene scene)
    {
        var popup = scene.Canvas.Popup("Settings", "SETTINGS", 820, Setting.heightNoNativeAds);
        var settings = popup.Root.Add<Setting>();
        settings.isSettings = true;
        settings.setting = popup.Root;
        settings.panel = popup.Box;
        settings.backGroundRect = popup.Frame;
        settings.versionText = popup.Footer.Label(TextStyle.Heading with { Size = 24 }).Named("Version").At(0, 84);
        popup.AddCloseButton().OnTap(settings.OnExit);
        popup.Body.NativeAdSlot().At(0, -505);

        var switches = scene.Get<SfxController>();
        // The controller is given the button's icon as well as its taps, so it has the picture
        // that goes with the state.
        switches.sound.Add(Switch(popup, "Sound", ButtonColor.Sky, -160).OnTap(switches.SwitchSoundState).Icon);
        switches.vibrate.Add(
            Switch(popup, "Vibration", ButtonColor.Orange, 160).OnTap(switches.SwitchVibrationState).Icon);

        scene.Wire(() => scene.Get<UI_Lobby>().settingPanel = popup.Root);
    }

    /// <summary>
    /// Puts a caption and its button at the same x; the button's lower edge is at -212 - 95 = -307,
    /// so the caption at -345 sits just under it.
    /// </summary>
    static KitButton Switch(PopupFrame popup, string name, ButtonColor color, float x)
    {
        popup.Body.Label(TextStyle.Body with { Wraps = false }, name.ToUpperInvariant()).At(x, -345);
        return popup.Body.IconButton(name, "ui/icon/sound-on", color, side: 190).At(x, -212);
    }
}
