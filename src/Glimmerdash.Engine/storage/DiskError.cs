namespace Glimmerdash.Engine;

/// <summary>Tells the failures of a full, read-only or missing disk from faults in the code.</summary>
public static class DiskError
{
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
