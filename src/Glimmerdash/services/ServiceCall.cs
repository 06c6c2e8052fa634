namespace Glimmerdash;

/// <summary>Guards calls to outside services whose failure must not disturb the game.</summary>
public static class ServiceCall
{
    /// <summary>How long, in real seconds, a silent service may keep the game frozen or covered.</summary>
    public const float PatienceSeconds = 3;

    /// <summary>False when the call threw.</summary>
    public static bool Try(Action call) => Try(() =>
    {
        call();
        return true;
    });

    /// <summary>The call's answer, or false when it threw.</summary>
    public static bool Try(Func<bool> call)
    {
        try
        {
            return call();
        }
        catch (Exception error)
        {
            Logger.LogError(error);
            return false;
        }
    }
}
