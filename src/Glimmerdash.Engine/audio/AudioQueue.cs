namespace Glimmerdash.Engine;

/// <summary>Carries a frame's sound requests to the host.</summary>
public sealed class AudioQueue
{
    readonly List<AudioSource> sources = [];
    List<AudioCommand> waiting = [];
    List<AudioCommand> ready = [];

    /// <summary>What the last step asked for, in order.</summary>
    public IReadOnlyList<AudioCommand> Commands => ready;

    internal float Ducking
    {
        get;
        set
        {
            field = value;
            sources.ForEach(source => source.SendVolume());
        }
    } = 1;

    /// <summary>Gives a source the voice of one that was destroyed, or else a new one.</summary>
    internal int AddVoice(AudioSource source)
    {
        var voice = sources.FindIndex(old => old.IsDestroyed);
        if (voice < 0)
            sources.Add(source);
        else
            sources[voice] = source;

        return voice < 0 ? sources.Count - 1 : voice;
    }

    internal void Send(AudioCommand command) => waiting.Add(command);

    internal void EndFrame()
    {
        (ready, waiting) = (waiting, ready);
        waiting.Clear();
    }
}
