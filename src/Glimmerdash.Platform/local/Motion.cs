namespace Glimmerdash.Platform;

/// <summary>Poses its object each frame by its age in real seconds, so it moves while game time stands still.</summary>
sealed class Motion : Component
{
    float age;

    public Action<float>? Pose { get; set; }

    protected override void OnFrame() => Pose?.Invoke(age += Time.RealDelta);
}
