namespace Glimmerdash.Engine;

/// <summary>One voice: it plays one clip at a time, in real time, and stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    int voice;
    double endsAt;
    double? secondsLeftAtPause;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    public bool IgnoresDucking { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            SendVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            SendVolume();
        }
    }

    public bool IsPlaying => Now < endsAt;

    double Now => Object.World.Time.RealElapsed;

    public void Play()
    {
        if (Clip is null || IsDestroyed)
            return;

        (endsAt, secondsLeftAtPause) = (Loop ? double.PositiveInfinity : Now + Clip.Seconds, null);
        Send(AudioAction.Play);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (endsAt, secondsLeftAtPause) = (0, endsAt - Now);
        Send(AudioAction.Pause);
    }

    public void Resume()
    {
        if (secondsLeftAtPause is not { } secondsLeft)
            return;

        (endsAt, secondsLeftAtPause) = (Now + secondsLeft, null);
        Send(AudioAction.Resume);
    }

    public void Stop()
    {
        // Its voice may be another source's by now.
        if (!IsDestroyed)
            Silence();
    }

    internal void SendVolume()
    {
        if (IsPlaying || secondsLeftAtPause is not null)
            Send(AudioAction.SetVolume);
    }

    protected override void OnDisabled() => Silence();

    private protected override void OnAttached() => voice = Object.World.Audio.AddVoice(this);

    void Silence()
    {
        (endsAt, secondsLeftAtPause) = (0, null);
        Send(AudioAction.Stop);
    }

    void Send(AudioAction action)
    {
        var queue = Object.World.Audio;
        var volume = Mute ? 0 : Volume * (IgnoresDucking ? 1 : queue.Ducking);
        queue.Send(new AudioCommand(action, voice, Clip, volume, Loop));
    }
}
