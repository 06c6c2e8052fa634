namespace Glimmerdash;

/// <summary>The item categories, in the wizard's order. The names are part of save keys and analytics events.</summary>
public enum BodyPart
{
    Body,
    Eye,
    Mouth,
    Acc,

    /// <summary>The hand-held prop, a "weapon" in saved outfits.</summary>
    Head,
    Toilet,
}
