namespace Glimmerdash.Engine;

/// <summary>Eases one value away from what it was at the tween's first update.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T, float> write;
    private T? start;

    public ValueTween(IPlaced? owner, float seconds, Func<T> read, Action<T, float> write)
        : base(owner)
    {
        Duration = seconds;
        this.read = read;
        this.write = write;
    }

    internal override void Play(float from, float to)
    {
        start ??= read();
        write(start.Value, Duration > 0 ? Ease.Apply(to / Duration) : 1);
    }
}
