namespace Glimmerdash.Engine;

/// <summary>A baked sound.</summary>
public sealed record AudioClip(string Name, string Path, float Seconds);

/// <summary>What a voice is told to do.</summary>
public enum AudioAction
{
    /// <summary>Start the clip from its beginning, in place of whatever the voice played.</summary>
    Play,
    Pause,
    Resume,
    Stop,
    SetVolume,
}

/// <summary>One request to the host's mixer. A voice is one audio source; the volume is final, 0 to 1.</summary>
public readonly record struct AudioCommand(AudioAction Action, int Voice, AudioClip? Clip, float Volume, bool Loop);
