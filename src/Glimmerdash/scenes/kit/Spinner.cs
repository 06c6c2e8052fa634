namespace Glimmerdash.Scenes;

/// <summary>Turns its object steadily while it is shown.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => Object.Rotation = (Object.Rotation + DegreesPerSecond * Time.RealDelta) % 360;
}
