namespace Glimmerdash.Engine;

/// <summary>Touch feedback: the host rumbles the connected controllers.</summary>
public static class Haptics
{
    public static void Pulse() => World.Current.HapticPulses++;
}
