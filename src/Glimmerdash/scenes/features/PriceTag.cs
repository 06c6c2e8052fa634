namespace Glimmerdash.Scenes;

/// <summary>Greys a decoration's buy button for as long as the player cannot pay for it.</summary>
public sealed class PriceTag : Component
{
    readonly Sprite affordable = Buttons.Face(ButtonColor.Lime);
    readonly Sprite tooDear = Buttons.Face(ButtonColor.Grey);

    public ItemDeco Cell { get; set; } = null!;

    protected override void OnLateFrame() => Object.Get<Image>().Sprite = Cell.IsAffordable ? affordable : tooDear;
}
