/*
 * Changes the scene's backdrop on game events: OnStart brings in the wizard's sprite, and OnReplay
 * restores the original sprite and colour when the player is going home.
 */
namespace Glimmerdash;

/// <summary>Swaps the scene's backdrop between the lobby's and the wizard's.</summary>
public sealed class BackgroundManager : Component
{
    public SpriteView spriteRenderer = null!;
    public Sprite sprite = null!;
    public Sprite originalSprite = null!;
    public Color originalColor = Color.White;

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.OnStart, _ => OnChangeBackground());
        this.RegisterListener(EventID.OnReplay, _ => OnChangeOriginalBG());
    }

    public void OnChangeBackground()
    {
        spriteRenderer.Sprite = sprite;
        spriteRenderer.Color = Color.White;
    }

    public void OnChangeOriginalBG()
    {
        // A replay that leads to the next dancer stays in the wizard, so its backdrop is kept.
        if (!UIHandler.Instance.returnHome)
            return;
        spriteRenderer.Sprite = originalSprite;
        spriteRenderer.Color = originalColor;
    }
}
