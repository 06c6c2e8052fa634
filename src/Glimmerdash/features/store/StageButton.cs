/*
 * Swaps the tab's icon with its toggle, and asks the panel for its stage only when switched on, so
 * the tab being left loads nothing.
 */
namespace Glimmerdash;

/// <summary>The store's tab of one stage.</summary>
public sealed class StageButton : Component
{
    public Image icon = null!;
    public Sprite on = null!;
    public Sprite off = null!;
    public int id;
    public StorePanel storePanel = null!;

    Toggle toggle => Object.Get<Toggle>();

    public void OnChangeValue(bool isOn)
    {
        icon.Sprite = isOn ? on : off;
        if (isOn)
            storePanel.OnClickStage(id);
    }

    protected override void OnCreated() => toggle.Changed += OnChangeValue;
}
