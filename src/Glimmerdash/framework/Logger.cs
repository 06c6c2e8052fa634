using EngineLog = Glimmerdash.Engine.Log;

namespace Glimmerdash;

/// <summary>The game's diagnostic lines, behind one switch; all are written as plain information.</summary>
public static class Logger
{
    public static bool canLog = true;

    public static void Log(object? message)
    {
        if (canLog)
            EngineLog.Info($"{message}");
    }

    public static void Log(object? message, SceneObject context) => Log($"{message} ({context.Path})");

    public static void LogWarning(object? message) => Log(message);

    public static void LogWarning(object? message, SceneObject context) => Log(message, context);

    public static void LogError(object? message, SceneObject context) => Log(message, context);

    /// <summary>Silent on purpose: outside services fail routinely, and the game carries on.</summary>
    public static void LogError(object? message)
    {
    }
}
