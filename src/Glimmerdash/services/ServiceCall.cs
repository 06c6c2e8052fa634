namespace Glimmerdash;

/// <summary>
/// Runs a call of the game's that goes into the services, and tells whether it went through: whether it returned,
/// and whether every call into a service that it made itself did. The guards log and swallow what a service throws;
/// what the call itself throws is a fault of the game, and logged as an exception.
/// </summary>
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

    /// <summary>
    /// The call's answer, or false when it threw, or a call into a service that it made failed. What fails elsewhere
    /// meanwhile, in a handler of the game's that a service calls back or on another thread, does not count.
    /// </summary>
    public static bool Try(Func<bool> call)
    {
        using var outcome = ServiceGuard.Watch();
        try
        {
            return call() && !outcome.Failed;
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return false;
        }
    }
}
