/*
 * Passes frame, pause and destruction callbacks on as events, and runs coroutines and real-time
 * delays for classes that are not components themselves, such as Responder.
 */
namespace Glimmerdash.Platform;

/// <summary>The local services' place in the frame loop.</summary>
sealed class ServiceLoop : Component
{
    public event Action? Stepped;
    public event Action<bool>? PauseChanged;
    public event Action? Ended;

    public void Begin(IEnumerator<Wait> routine) => Run(routine);

    public void Later(float realSeconds, Action action) => AfterReal(realSeconds, action);

    protected override void OnFrame() => Stepped?.Invoke();

    protected override void OnPause(bool paused) => PauseChanged?.Invoke(paused);

    protected override void OnDestroyed() => Ended?.Invoke();
}
