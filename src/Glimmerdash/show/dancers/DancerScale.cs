namespace Glimmerdash;

/// <summary>How large a dancer is drawn. One in a toilet is dressed smaller, and so is drawn larger.</summary>
public static class DancerScale
{
    /// <summary>How much a queued dancer grows when it is picked up: to its size on a stage.</summary>
    public const float Lift = 1.2f;

    public const float Standing = 15;
    const float InToilet = 18;

    /// <param name="seated">Whether the dancer sits in a toilet that is drawn: see
    /// <see cref="CharacterChallengePreview.Seats"/>.</param>
    public static Vector2 InQueue(bool seated) => new(seated ? InToilet : Standing);

    public static Vector2 OnStage(bool seated) => InQueue(seated) * Lift;
}
