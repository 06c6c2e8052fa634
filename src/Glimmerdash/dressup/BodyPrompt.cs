namespace Glimmerdash;

/// <summary>Keeps a stand-in on the podium until a body is picked.</summary>
public sealed class BodyPrompt : Component
{
    public SceneObject prompt = null!;

    protected override void OnLateFrame() => prompt.Active = !ShopController.Instance.isPickBody;
}
