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

    // The guarded call of the game's that is running on this thread, if any: the one a failure here belongs to.
    [ThreadStatic]
    static Outcome? watched;

    /// <summary>Notes the failures of calls into services on this thread, from now until it is disposed.</summary>
    public static Outcome Watch() => new();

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
    public Task<T> Settle<T>(Func<Task<T>> call, T fallback, [CallerMemberName] string member = "")
    {
        // A late fault belongs to the call that asked, not to whatever runs when it comes.
        var asker = watched;
        return Get(call, Task.FromResult(fallback), member).ContinueWith(
            answer =>
            {
                if (answer.IsCompletedSuccessfully)
                    return answer.Result;
                Fail(member, answer.Exception?.GetBaseException() ?? new TaskCanceledException(), asker);
                return fallback;
            },
            TaskContinuationOptions.ExecuteSynchronously);
    }

    public Action Back(Action handler) => () => Back(handler, static run => run());

    public Action<T> Back<T>(Action<T> handler) => value => Back(handler, run => run(value));

    // A handler of the game's is its own business: what it throws, or what fails in the calls it makes, is not the
    // outcome of a call that the service was in when it called back.
    static void Back<THandler>(THandler handler, Action<THandler> run)
    {
        var caller = watched;
        watched = null;
        try
        {
            run(handler);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        finally
        {
            watched = caller;
        }
    }

    /// <summary>An event of the service, passed on to the game's handlers.</summary>
    public Relay Relay(Action<Action> subscribe, [CallerMemberName] string member = "") =>
        new(this, subscribe, member);

    /// <inheritdoc cref="Relay(Action{Action}, string)"/>
    public Relay<T> Relay<T>(Action<Action<T>> subscribe, [CallerMemberName] string member = "") =>
        new(this, subscribe, member);

    void Fail(string member, Exception error) => Fail(member, error, watched);

    void Fail(string member, Exception error, Outcome? outcome)
    {
        outcome?.Failed = true;
        Log.Error($"{service}.{member} failed: {error.GetType().Name}: {error.Message}");
    }

    /// <summary>Whether a call into a service failed while it was watched.</summary>
    public sealed class Outcome : IDisposable
    {
        readonly Outcome? outer = watched;

        internal Outcome() => watched = this;

        public bool Failed { get; internal set; }

        public void Dispose() => watched = outer;
    }
}
