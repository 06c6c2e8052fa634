namespace Glimmerdash;

/// <summary>Notes in the log that a native ad was clicked.</summary>
public sealed class ClickNative : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent e) => Logger.Log("Click native");
}
