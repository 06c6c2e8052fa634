/*
 * Drives one video player for two uses: a result clip played once and stage clips played in a
 * loop. Showing a clip activates the object first, and Loop records the clip in currentId so that
 * OtherStages can move to another. Replay and disabling both end in TurnOffBackground, which
 * clears the clip and deactivates the object.
 */
namespace Glimmerdash;

/// <summary>Plays the reveal once, or loops one of the stage clips behind the result.</summary>
public sealed class VideoPlayController : Component
{
    public Clip[] videoClips = [];
    public VideoPlayer videoPlayer = null!;
    public int currentId;
    public bool isResultVideo;

    protected override void OnCreated()
    {
        videoPlayer = Object.Get<VideoPlayer>();
        this.RegisterListener(EventID.OnReplay, _ => TurnOffBackground());
    }

    protected override void OnDisabled() => TurnOffBackground();

    public void ShowResultVideo()
    {
        Object.Active = true;
        // The alternative ending takes clip 1 only if there are at least two clips; otherwise clip
        // 0 serves both endings.
        if (videoClips.Length > 0)
            videoPlayer.Clip = videoClips[Ending.IsAlternative && videoClips.Length > 1 ? 1 : 0];
        videoPlayer.IsLooping = false;
        videoPlayer.Play();
    }

    public void ShowRandomVideo(int id)
    {
        if (UI_Background.Instance is { isMarketing: true } || videoClips.Length == 0)
            return;
        Object.Active = true;
        Loop(Dice.Range(0, videoClips.Length));
    }

    public void OtherStages()
    {
        // The offset is at least 1 and below the clip count, so the current clip cannot repeat:
        // with 4 clips and currentId 2, offsets 1 to 3 give 3, 0 and 1.
        if (videoClips.Length > 1)
            Loop((currentId + Dice.Range(1, videoClips.Length)) % videoClips.Length);
    }

    public void TurnOffBackground()
    {
        videoPlayer.Pause();
        if (isResultVideo)
            videoPlayer.Target?.Release();
        videoPlayer.Clip = null;
        Object.Active = false;
    }

    public long GetVideoPlayerFrame() => videoPlayer.Frame;

    void Loop(int id)
    {
        currentId = id;
        videoPlayer.Clip = videoClips[id];
        videoPlayer.IsLooping = true;
        videoPlayer.Play();
    }
}
