namespace Glimmerdash.Engine;

/// <summary>Makes its object's rectangle something to click.</summary>
public class Button : Component, IPointerClickHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    private protected override void OnAttached() => Object.Tappable = true;
}
