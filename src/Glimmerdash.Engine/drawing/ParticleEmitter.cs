/*
 * Emits particles in a burst on Play and then at a steady rate in OnFrame until stopped. A
 * particle stores only what was drawn at its birth; Paint works out its place, turn and size from
 * the time since then, so nothing is updated per particle. Births are measured on the emitter's
 * own clock, age. Style must be set before playing.
 */
namespace Glimmerdash.Engine;

/// <summary>Throws out small pictures that swell, fly and shrink away.</summary>
public sealed class ParticleEmitter : Graphic
{
    const float SwellShare = 0.15f;
    const float ShrinkShare = 0.4f;

    readonly List<Particle> particles = [];
    float age;
    float owed;

    public ParticleStyle Style { get; set; } = null!;

    /// <summary>Whether it plays each time it is enabled.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        // Room for the burst, for what the rate can keep in the air over the longest life, and a
        // little for rounding: a burst of 10 and 20 a second for at most 1 second give 32.
        particles.EnsureCapacity(Style.Burst + (int)(Style.PerSecond * Style.Seconds.Max) + 2);
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Stops emitting; what is in the air flies on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        particles.Clear();
        // Reset only along with the clearing, since the birth times of living particles refer to
        // this clock.
        age = 0;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        // Runs backwards so that a removal does not shift particles still to be checked. Removal
        // at the end of life also keeps the shrinking factor in Paint from going negative.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (age >= particles[i].Born + particles[i].Seconds)
                particles.RemoveAt(i);
        }

        // Carries the fraction over between frames: 30 a second at 0.05 seconds a frame owes 1.5,
        // so one appears and 0.5 is left, then two appear in the next.
        for (owed += IsPlaying ? Style.PerSecond * Time.Delta : 0; owed >= 1; owed--)
            Emit();
    }

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity)
    {
        foreach (var particle in particles)
        {
            var t = age - particle.Born;
            var life = t / particle.Seconds;
            // Grows over the first 15% of life and shrinks over the last 40%: half size at 0.075
            // and again at 0.8, full size from 0.15 to 0.6.
            var scale = particle.Scale * Math.Min(1, Math.Min(life / SwellShare, (1 - life) / ShrinkShare));
            var position = particle.Start + (particle.Velocity * t) - new Vector2(0, Style.Gravity * t * t / 2);
            // Positions are in the object's units and go through its present matrix, so particles
            // in flight move along with it.
            var matrix = Placement.Of(position, particle.Spin * t, new Vector2(scale)) * toPixels;
            painter.Draw(particle.Sprite, matrix, particle.Color.Premultiplied(opacity * Alpha, Glow));
        }
    }

    static float Draw((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Style.Direction)));
        particles.Add(new Particle(
            Dice.Pick(Style.Sprites),
            Dice.Pick(Style.Colors),
            Start: (new Vector2(Dice.Value, Dice.Value) - Anchor.Middle) * Style.Area,
            Velocity: new Vector2(cos, sin) * Draw(Style.Speed),
            Draw(Style.Scale),
            Draw(Style.Spin),
            Born: age,
            Draw(Style.Seconds)));
    }

    readonly record struct Particle(
        Sprite Sprite, Color Color, Vector2 Start, Vector2 Velocity,
        float Scale, float Spin, float Born, float Seconds);
}
