/*
 * Returns the eyes, mouth and accessory to their starting spots on replay or on a direct call,
 * then announces that no toilet is worn.
 */
namespace Glimmerdash;

/// <summary>Puts the face parts back on their starting spots for each new dancer.</summary>
public sealed class HeadController : Component
{
    public FacePart eye = null!;
    public FacePart mouth = null!;
    public FacePart acc = null!;
    public Vector2 initialEye = new(0, 0.3f);
    public Vector2 initialMouth = new(0, -1.3f);
    public Vector2 initialAcc = FacePart.AccSpot;

    protected override void OnCreated() => this.RegisterListener(EventID.OnReplay, _ => InitialBodyPart());

    public void InitialBodyPart()
    {
        eye.PlaceAt(initialEye);
        mouth.PlaceAt(initialMouth);
        acc.PlaceAt(initialAcc);
        // CharacterManager listens for this: it clears its toilet flag and grows the character
        // back to full size.
        this.PostEvent(EventID.ChekingToilet, false);
    }
}
