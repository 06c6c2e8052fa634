namespace Glimmerdash;

/// <summary>The framework's own manager, which has nothing to manage yet.</summary>
public sealed class ZenvoltManager : MonoSingleton<ZenvoltManager>;
