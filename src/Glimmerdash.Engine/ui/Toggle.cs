namespace Glimmerdash.Engine;

/// <summary>Toggles of which at most one is on; a click cannot turn that one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    /// <summary>Raised with the new value, whoever changed it.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var other in Group?.Members ?? [])
            {
                if (value && other != this)
                    other.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent e) => IsOn = Group is not null || !IsOn;

    private protected override void OnAttached() => Object.Tappable = true;
}
