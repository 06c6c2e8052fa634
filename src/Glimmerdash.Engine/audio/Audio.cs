namespace Glimmerdash.Engine;

/// <summary>What holds for all sound.</summary>
public static class Audio
{
    /// <summary>Scales the volume of every source that does not ignore it: 1 is normal, 0 silent.</summary>
    public static float Ducking
    {
        get => World.Current.Audio.Ducking;
        set => World.Current.Audio.Ducking = value;
    }
}
