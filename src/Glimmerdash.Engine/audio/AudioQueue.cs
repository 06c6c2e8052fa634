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

    internal int AddVoice(AudioSource source)
    {
        sources.Add(source);
        return sources.Count - 1;
    }

    internal void Send(AudioCommand command) => waiting.Add(command);

    internal void EndFrame()
    {
        (ready, waiting) = (waiting, ready);
        waiting.Clear();
    }
}
