/*
 * Creates the managers that the later layouts look up while building, such as UIHandler and
 * SfxController, so this has to run before them. References to panels that those layouts make are
 * set in a Wire callback, after every layout has run.
 */
namespace Glimmerdash.Scenes;

/// <summary>The managers without a picture of their own: camera, game, screens and sound.</summary>
public static class ManagersLayout
{
    public static void Build(MainScene scene)
    {
        // This object and the SoundManager stand outside the scene's root, so the scene's Get,
        // which searches under that root, does not find them.
        new SceneObject("GameManager").Add<GameManager>();

        var rig = scene.CameraRig.Add<CameraShake>();
        rig.cams = [scene.Camera.Object];
        rig.cameraMain = scene.Camera;

        Sounds(scene);

        var screens = scene.Managers.Child("UIHandler").Add<UIHandler>();
        var game = scene.Managers.Child("GameController").Add<GameController>();
        // The lobby, popups and panels do not exist yet at this point, and Get would throw if
        // called now.
        scene.Wire(() =>
        {
            screens.uI_Lobby = scene.Get<UI_Lobby>();
            screens.uI_Result_Challenge = scene.Get<ResultChallengePanel>();
            game.homePanel = screens.uI_Lobby.Object;
            game.dailyGiftPopup = scene.Get<DailyGiftPopup>();
            game.offlineRewardPanel = scene.Get<OfflineRewardPanel>();
        });
    }

    static void Sounds(MainScene scene)
    {
        var table = SoundTable.Load();
        var effects = new SceneObject("SoundManager").Add<SoundManager>();
        effects.soundAudioClips = table.soundAudioClips;
        effects.itemClickedAudio = table.itemClickedAudio;

        // Effects and music take their clips from the same loaded table, but the music gets its
        // own audio source on the manager's object.
        var music = scene.Managers.Child("MusicManager").Add<MusicManager>();
        music.audioBG = music.Object.Add<AudioSource>();
        music.backGroundMusic = table.backGroundMusic;

        var switches = scene.Managers.Child("SfxController").Add<SfxController>();
        switches.soundOn = Content.Sprite("ui/icon/sound-on");
        switches.soundOff = Content.Sprite("ui/icon/sound-off");
        switches.vibrateOn = Content.Sprite("ui/icon/vibrate-on");
        switches.vibrateOff = Content.Sprite("ui/icon/vibrate-off");
    }
}
