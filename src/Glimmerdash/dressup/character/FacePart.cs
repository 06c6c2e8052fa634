namespace Glimmerdash;

/// <summary>The eyes, mouth or accessory of a face, which sit higher on the one body with a tall head.</summary>
public sealed class FacePart : Component
{
    public const int TallBodyId = 53;
    public const float EyeLift = 1.4f;
    public const float MouthLift = 1.65f;

    // Its hats rise with its eyes, onto a crown drawn as much higher, so that they sit above the eyes as on any head.
    public const float AccLift = EyeLift;

    public static readonly Vector2 EyeSpot = new(0, 0.7f);
    public static readonly Vector2 MouthSpot = new(0, -1);
    public static readonly Vector2 AccSpot = new(-0.12f, 2.49f);

    public float lift;

    bool isLifted;

    /// <summary>Moves to a spot on an ordinary head.</summary>
    public void PlaceAt(Vector2 spot)
    {
        Object.LocalPosition = spot;
        isLifted = false;
    }

    /// <summary>Rises for the tall body and comes down for any other; asking twice moves it once.</summary>
    public void FitTo(int bodyId)
    {
        if (isLifted == (bodyId == TallBodyId))
            return;
        isLifted = !isLifted;
        Object.LocalPosition += new Vector2(0, isLifted ? lift : -lift);
    }
}
