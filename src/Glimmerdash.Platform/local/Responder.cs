namespace Glimmerdash.Platform;

/// <summary>Answers one kind of request a few frames later, in the way its <see cref="Mode"/> says.</summary>
public sealed class Responder
{
    const int LatencyFrames = 3;

    readonly ServiceLoop loop;
    readonly ServiceError error;
    readonly Func<bool>? isPossible;

    internal Responder(ServiceLoop loop, ServiceError error, Func<bool>? isPossible = null) =>
        (this.loop, this.error, this.isPossible) = (loop, error, isPossible);

    public ServiceMode Mode { get; set; }

    internal void Answer(Action succeed, Action<ServiceError>? fail = null) => loop.Begin(Respond(succeed, fail));

    /// <summary>Succeeds within the call when all is well, so that no second tap can slip in before it.</summary>
    internal void AnswerAtOnce(Action succeed, Action<ServiceError> fail)
    {
        if (Mode == ServiceMode.Works)
            succeed();
        else
            Answer(succeed, fail);
    }

    IEnumerator<Wait> Respond(Action succeed, Action<ServiceError>? fail)
    {
        for (var frame = 0; frame < LatencyFrames || Mode == ServiceMode.Stalls; frame++)
            yield return Wait.NextFrame;
        if (Mode == ServiceMode.Works && isPossible?.Invoke() != false)
            succeed();
        else
            fail?.Invoke(error);
    }
}

/// <summary>How a local service treats requests.</summary>
public enum ServiceMode
{
    Works,
    Fails,

    /// <summary>Holds its answers until the mode changes.</summary>
    Stalls,
}
