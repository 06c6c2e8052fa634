using System.Runtime.CompilerServices;

namespace Glimmerdash;

/// <summary>
/// Stands between the game and one outside interface. What the service throws is logged as an error and swallowed,
/// and the call gives its fallback; what the game's handlers throw is logged as a fault of the game, and kept out of
/// the service.
/// </summary>
sealed class ServiceGuard(string service)
{
    /// <summary>The code of the error with which a request that threw is answered.</summary>
    public const int ThrewCode = -1;

    static int failures;

    /// <summary>How many calls into any service have failed in this process; a caller may compare two counts.</summary>
    public static int Failures => Volatile.Read(ref failures);

    public void Call(Action call, [CallerMemberName] string member = "")
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Fail(member, error);
        }
    }

    public T Get<T>(Func<T> call, T fallback, [CallerMemberName] string member = "")
    {
        try
        {
            return call();
        }
        catch (Exception error)
        {
            Fail(member, error);
            return fallback;
        }
    }

    /// <summary>A request that throws is answered at once, as one that failed.</summary>
    public void Request(Action call, Action<ServiceError> failed, [CallerMemberName] string member = "")
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Fail(member, error);
            Back(failed)(new ServiceError(ThrewCode, error.Message));
        }
    }

    /// <summary>An answer that comes as a task; one that faults settles on the fallback.</summary>
    public Task<T> Settle<T>(Func<Task<T>> call, T fallback, [CallerMemberName] string member = "") =>
        Get(call, Task.FromResult(fallback), member).ContinueWith(
            answer =>
            {
                if (answer.IsCompletedSuccessfully)
                    return answer.Result;
                Fail(member, answer.Exception?.GetBaseException() ?? new TaskCanceledException());
                return fallback;
            },
            TaskContinuationOptions.ExecuteSynchronously);

    public Action Back(Action handler) => () =>
    {
        try
        {
            handler();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    };

    public Action<T> Back<T>(Action<T> handler) => value =>
    {
        try
        {
            handler(value);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    };

    /// <summary>An event of the service, passed on to the game's handlers.</summary>
    public Relay Relay(Action<Action> subscribe, [CallerMemberName] string member = "") =>
        new(this, subscribe, member);

    /// <inheritdoc cref="Relay(Action{Action}, string)"/>
    public Relay<T> Relay<T>(Action<Action<T>> subscribe, [CallerMemberName] string member = "") =>
        new(this, subscribe, member);

    void Fail(string member, Exception error)
    {
        Interlocked.Increment(ref failures);
        Log.Error($"{service}.{member} failed: {error.GetType().Name}: {error.Message}");
    }
}
