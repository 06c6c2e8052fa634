/*
 * Colours one step marker and drives its bubble as the wizard enters or leaves the step.
 */
namespace Glimmerdash;

/// <summary>The marker of one wizard step.</summary>
public sealed class Tab : Component
{
    public Color selected;
    public Color checkedColor;

    Scale bubble = null!;
    Image fill = null!;

    protected override void OnCreated()
    {
        // The first child must carry the Scale component, so the order of children matters.
        bubble = Object.Children[0].Get<Scale>();
        fill = Object.Get<Image>();
    }

    public void OnDisplay()
    {
        bubble.OnEnter();
        fill.Color = selected;
    }

    public void OnExit(bool tick)
    {
        bubble.OnExit();
        // A step left forwards keeps checkedColor; one left backwards or reset turns white.
        fill.Color = tick ? checkedColor : Color.White;
    }

    public void Reset() => OnExit(tick: false);
}
