namespace Glimmerdash;

/// <summary>Hides a character's legs, tail and shadow for as long as its toilet is shown.</summary>
public sealed class ToiletSeat : Component
{
    const string LegSlotPrefix = "leg";
    const string TailSlot = "tail";

    public Skeleton sitter = null!;
    public SceneObject standingShadow = null!;

    protected override void OnEnabled() => Seat(true);

    protected override void OnDisabled() => Seat(false);

    void Seat(bool isSeated)
    {
        standingShadow.Opacity = isSeated ? 0 : 1;
        foreach (var slot in sitter.Slots)
        {
            if (slot.Name == TailSlot || slot.Name.StartsWith(LegSlotPrefix, StringComparison.Ordinal))
                slot.Hidden = isSeated;
        }
    }
}
