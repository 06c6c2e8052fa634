namespace Glimmerdash;

/// <summary>Stands a stage dancer on the floor, toilet or not, and lets it land with a bounce.</summary>
public sealed class DancerFooting : Component
{
    /// <summary>How far below the point by which a dancer is held the floor lies, in canvas units.</summary>
    public const float FloorDepth = 100;

    const float LandingSeconds = 0.6f;
    static readonly Vector2 Squashed = new(1.25f, 0.7f);

    public CharacterChallengePreview view = null!;

    /// <summary>How far a toilet reaches below the figure's feet, in this object's units.</summary>
    public float toiletDepth;

    protected override void OnFirstFrame()
    {
        // The same depth for all, so that sorting dancers by height sorts them by where they stand.
        Object.At(0, -FloorDepth / view.Object.Scale.Y + (view.HasToilet ? toiletDepth : 0));
        Object.Scale = Squashed;
        this.TweenScale(1, LandingSeconds).Eased(Ease.OutElastic);
    }
}
