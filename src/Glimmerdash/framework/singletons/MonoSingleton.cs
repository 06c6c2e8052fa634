namespace Glimmerdash;

/// <summary>A manager that exists once, is found or made on first use, and survives scene loads.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static T? m_Instance;
    static bool shuttingDown;

    /// <summary>Null only once the game has begun to quit.</summary>
    public static T Instance
    {
        get
        {
            if (m_Instance is null && !shuttingDown)
            {
                m_Instance = World.Current.Find<T>();
                m_Instance ??= new SceneObject($"Temp Instance of {typeof(T).Name}").Add<T>();
            }
            return m_Instance!;
        }
    }

    protected override void OnCreated()
    {
        if (m_Instance is null)
        {
            m_Instance = (T)this;
            Object.KeepAcrossScenes();
        }
        else if (m_Instance != this)
        {
            Object.DestroyNow();
        }
    }

    protected override void OnDestroyed()
    {
        if (m_Instance == this)
            m_Instance = null;
    }

    protected override void OnQuit()
    {
        m_Instance = null;
        shuttingDown = true;
    }
}
