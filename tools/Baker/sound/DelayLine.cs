namespace Glimmerdash.Baker;

/// <summary>Gives back what went in a fixed number of frames ago.</summary>
sealed class DelayLine<T>(int length)
{
    readonly T[] line = new T[length];
    int at;

    public T Oldest => line[at];

    public void Push(T value)
    {
        line[at] = value;
        at = at + 1 == line.Length ? 0 : at + 1;
    }
}
