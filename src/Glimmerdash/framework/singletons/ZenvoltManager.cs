namespace Glimmerdash;

/// <summary>The framework's own manager; it only holds a switch.</summary>
public sealed class ZenvoltManager : MonoSingleton<ZenvoltManager>
{
    public bool showTestLog;
}
