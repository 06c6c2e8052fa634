namespace Glimmerdash;

/// <summary>How large a dancer is drawn. One in a toilet is dressed smaller, and so is drawn larger.</summary>
public static class DancerScale
{
    /// <summary>How much a queued dancer grows when it is picked up: to its size on a stage.</summary>
    public const float Lift = 1.2f;

    public const float Standing = 15;
    const float InToilet = 18;

    /// <summary>A toilet that the wardrobe lacks is not drawn, so its dancer stands at its standing size.</summary>
    public static Vector2 InQueue(CharacterChallengePreview view, CharacterPreview dancer) =>
        new(view.toiletItem.CanShow(dancer.toiletId) ? InToilet : Standing);

    public static Vector2 OnStage(CharacterChallengePreview view, CharacterPreview dancer) =>
        InQueue(view, dancer) * Lift;
}
