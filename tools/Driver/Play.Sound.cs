namespace Glimmerdash.Driver;

/// <summary>
/// What the player hears: the sound requests of every frame, played on a mixer of the driver's own, as a host plays
/// them. A sound is named by its clip, "effects/coin" or "music/tune-2".
/// </summary>
public sealed partial class Play
{
    readonly Dictionary<int, Voice> voices = [];

    /// <summary>Every sound that began to be heard, over all launches, oldest first.</summary>
    public List<HeardSound> Heard { get; } = [];

    /// <summary>The sounds that began to be heard at that moment of <see cref="Played"/> or later.</summary>
    public List<string> HeardSince(TimeSpan moment) => Heard.FindAll(each => each.At >= moment).ConvertAll(each => each.Sound);

    /// <summary>The sounds that can be heard now: playing, loud enough, and not over.</summary>
    public IEnumerable<string> Audible =>
        voices.Values.Where(voice => voice.IsAudible(Played)).Select(voice => voice.Clip.Name);

    void Listen()
    {
        var commands = World.Audio.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            var voice = voices.GetValueOrDefault(command.Voice);
            switch (command.Action)
            {
                case AudioAction.Play when command.Clip is { } clip:
                    voice = voices[command.Voice] = new Voice(clip, command.Loop, Played, command.Volume);
                    break;
                case AudioAction.Pause when voice is not null:
                    (voice.PausedAt, voice.WasHeard) = (Played, false);
                    break;
                case AudioAction.Resume when voice is { PausedAt: { } pausedAt }:
                    (voice.Started, voice.PausedAt) = (voice.Started + (Played - pausedAt), null);
                    break;
                case AudioAction.Stop:
                    voices.Remove(command.Voice);
                    break;
                case AudioAction.SetVolume when voice is not null:
                    voice.Volume = command.Volume;
                    voice.WasHeard &= command.Volume > 0;
                    break;
            }
        }

        // As a host's mixer, which plays what a whole frame asked for: a sound started and stopped in one is not heard.
        // A plain loop, so that listening to a quiet frame makes nothing new, and the bench measures the game alone.
        foreach (var voice in voices.Values)
        {
            if (voice.WasHeard || !voice.IsAudible(Played))
                continue;
            voice.WasHeard = true;
            Heard.Add(new HeardSound(voice.Clip.Name, Played, voice.Loops));
        }
    }

    /// <summary>One voice of the driver's mixer.</summary>
    sealed class Voice(AudioClip clip, bool loops, TimeSpan started, float volume)
    {
        public AudioClip Clip => clip;

        public bool Loops => loops;

        public TimeSpan Started { get; set; } = started;

        public TimeSpan? PausedAt { get; set; }

        public float Volume { get; set; } = volume;

        /// <summary>Since it last became audible: a muted loop that is turned up, or a resumed one, is heard anew.</summary>
        public bool WasHeard { get; set; }

        public bool IsAudible(TimeSpan now) =>
            PausedAt is null && Volume > 0 && (loops || now - Started < TimeSpan.FromSeconds(clip.Seconds));
    }
}

/// <summary>A sound that began to be heard, at that moment of <see cref="Play.Played"/>.</summary>
public readonly record struct HeardSound(string Sound, TimeSpan At, bool Loop);
