namespace Glimmerdash.Engine;

/// <summary>Plays a clip into a render texture, on game time.</summary>
public sealed class VideoPlayer : Component
{
    const float FramesPerSecond = 30;

    ClipPlayback? playback;

    /// <summary>Changing it stops the player.</summary>
    public Clip? Clip
    {
        get => playback?.Clip;
        set => (playback, IsPlaying, Frame) = (value is null ? null : new ClipPlayback(value), false, -1);
    }

    public bool IsLooping { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The index of the frame shown, or -1 while there is none.</summary>
    public long Frame { get; private set; } = -1;

    public RenderTexture Target { get; } = new();

    public void Play()
    {
        if (Clip is null)
            return;

        IsPlaying = Target.HasPicture = true;
        Frame = Math.Max(Frame, 0);
    }

    public void Pause() => IsPlaying = false;

    internal void Render(Painter painter)
    {
        if (playback is null || Frame < 0 || !Target.HasPicture)
            return;

        painter.Aim(Target, new Rect(-Screen.Size / 2, Screen.Size));
        playback.Paint(painter, painter.ToPixels(Matrix3x2.Identity), 1);
    }

    protected override void OnEnabled() => Object.World.Videos.Add(this);

    protected override void OnDisabled() => Object.World.Videos.Remove(this);

    protected override void OnFrame()
    {
        if (!IsPlaying || playback is null)
            return;

        playback.Advance(IsLooping);
        Frame = (long)(playback.Moment * FramesPerSecond);
    }
}
