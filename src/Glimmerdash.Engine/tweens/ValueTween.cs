namespace Glimmerdash.Engine;

/// <summary>Eases one value away from what it was at the tween's first update.</summary>
sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> read;
    readonly Action<T, float> write;
    T? start;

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
