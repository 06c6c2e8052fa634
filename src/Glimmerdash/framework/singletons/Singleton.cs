/*
 * Finds or creates the one T on first access to Instance and hands the same object out afterwards.
 * Quitting or destroying a T sets a static flag that nothing here clears, so Instance then yields
 * null and callers must allow for it.
 */
namespace Glimmerdash;

/// <summary>A lock-guarded single instance that is gone for good once it is destroyed.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    static readonly Lock m_Lock = new();
    static bool m_ShuttingDown;
    static T? m_Instance;

    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
                return null;
            }
            // Search and creation share the lock, so two threads cannot each make a T.
            lock (m_Lock)
                return m_Instance ??= World.Current.Find<T>() ?? Create();
        }
    }

    protected override void OnQuit() => m_ShuttingDown = true;

    protected override void OnDestroyed() => m_ShuttingDown = true;

    static T Create()
    {
        var holder = new SceneObject($"{typeof(T).Name} (Singleton)");
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }
}
