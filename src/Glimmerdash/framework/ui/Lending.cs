namespace Glimmerdash;

/// <summary>Lets a popup borrow a counter, so that the balance shows above its dim.</summary>
public static class Lending
{
    /// <summary>Moves the widget under another parent without moving it on screen.</summary>
    public static void LendTo(this SceneObject widget, SceneObject parent) =>
        widget.SetParent(parent, keepWorld: true);
}
