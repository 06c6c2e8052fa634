namespace Glimmerdash.Baker;

/// <summary>An echo that bounces from side to side, duller each time.</summary>
sealed class Echo(double seconds)
{
    const float Feedback = 0.38f;
    const float DullHertz = 3200;

    readonly DelayLine<Vector2> line = new(Tape.Frames(seconds));
    readonly Filter dull = new(DullHertz);

    public Vector2 Run(Vector2 input)
    {
        var output = dull.Run(line.Oldest, Pass.Low);
        line.Push(new Vector2((input.X + input.Y) / 2, 0) + Feedback * Tape.Swapped(output));
        return output;
    }
}
