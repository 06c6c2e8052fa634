namespace Glimmerdash;

/// <summary>Makes the dancers of one stage pay when it is tapped.</summary>
public sealed class TapZone : Component, IPointerClickHandler
{
    public CharacterDanceContainer characterDanceContainer = null!;

    public void OnPointerClick(PointerEvent e) => characterDanceContainer.GeneralCashOnClick();
}
