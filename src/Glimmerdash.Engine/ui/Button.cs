namespace Glimmerdash.Engine;

/// <summary>Makes its object's rectangle something to click.</summary>
public class Button : Component, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke();

    private protected override void OnAttached() => Object.Tappable = true;
}
