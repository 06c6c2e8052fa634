namespace Glimmerdash.Engine;

/// <summary>A body that goes where it is told and collides with nothing.</summary>
public sealed class KinematicBody : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public void MoveTo(Vector2 world) => Object.Position = world;

    protected override void OnPhysicsStep()
    {
        if (Velocity != Vector2.Zero)
            Object.Position += Velocity * FrameClock.PhysicsSeconds;
    }
}
