namespace Glimmerdash.Engine;

/// <summary>A layer that fills the camera's view with a screen's worth of units.</summary>
public sealed class Canvas : Layer
{
    internal void FollowCamera()
    {
        var view = Camera.View;
        Object.Position = view.Center;
        Object.Scale = new Vector2(view.Height / Screen.Height);
    }

    protected override void OnCreated()
    {
        Object.World.Layers.Canvases.Add(this);
        FollowCamera();
    }

    protected override void OnDestroyed() => Object.World.Layers.Canvases.Remove(this);

    private protected override void OnAttached()
    {
        Object.Size = Screen.Size;
        FollowCamera();
    }
}
