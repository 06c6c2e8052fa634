namespace Glimmerdash;

/// <summary>A decoration on a stage, with the particles that celebrate its purchase.</summary>
public sealed class ItemDecoOnShow : Component
{
    public SceneObject icon = null!;
    public ParticleEmitter[] effects = [];

    public void OnPlayEffect()
    {
        foreach (var effect in effects)
        {
            effect.Object.Active = true;
            effect.Play();
        }
    }
}
