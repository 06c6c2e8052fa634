namespace Glimmerdash.Engine;

/// <summary>What a track changes.</summary>
enum NodeProperty
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A value at a moment, and the ease of the way to the next key.</summary>
readonly record struct Key(float Seconds, float Value, Ease Ease);

/// <summary>The keys of one property of one node.</summary>
sealed record Track(int Node, NodeProperty Property, Key[] Keys)
{
    public float ValueAt(float seconds, bool repeats)
    {
        var keys = Keys;
        var (start, span) = (keys[0].Seconds, keys[^1].Seconds - keys[0].Seconds);
        if (repeats && span > 0)
            seconds -= MathF.Floor((seconds - start) / span) * span;

        if (seconds <= start)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            ref readonly var to = ref keys[i];
            if (seconds >= to.Seconds)
                continue;

            ref readonly var from = ref keys[i - 1];
            var share = (seconds - from.Seconds) / (to.Seconds - from.Seconds);
            return float.Lerp(from.Value, to.Value, from.Ease.Apply(share));
        }

        return keys[^1].Value;
    }
}
