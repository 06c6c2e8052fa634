namespace Glimmerdash.Engine;

/// <summary>Counts game time and real time, frame by frame.</summary>
sealed class FrameClock
{
    public const float PhysicsSeconds = 1 / 50f;

    // After a stall the game carries on from where it was rather than leaping ahead.
    const float LongestFrame = 0.25f;

    float physicsDebt;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        physicsDebt += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (physicsDebt < PhysicsSeconds)
            return false;

        physicsDebt -= PhysicsSeconds;
        return true;
    }
}
