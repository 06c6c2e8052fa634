namespace Glimmerdash;

/// <summary>Tells whether a call went through. The services' guards have logged and swallowed their failures.</summary>
public static class ServiceCall
{
    /// <summary>How long, in real seconds, a silent service may keep the game frozen or covered.</summary>
    public const float PatienceSeconds = 3;

    /// <summary>False when the call threw, or a call into a service that it made failed.</summary>
    public static bool Try(Action call) => Try(() =>
    {
        call();
        return true;
    });

    /// <summary>The call's answer, or false when it threw, or a call into a service that it made failed.</summary>
    public static bool Try(Func<bool> call)
    {
        var failures = ServiceGuard.Failures;
        try
        {
            return call() && ServiceGuard.Failures == failures;
        }
        catch (Exception error)
        {
            Logger.LogError(error);
            return false;
        }
    }
}
