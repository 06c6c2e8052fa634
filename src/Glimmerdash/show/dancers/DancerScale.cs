namespace Glimmerdash;

/// <summary>How large a dancer is drawn. One in a toilet is dressed smaller, and so is drawn larger.</summary>
public static class DancerScale
{
    /// <summary>How much a queued dancer grows when it is picked up: to its size on a stage.</summary>
    public const float Lift = 1.2f;

    public const float Standing = 15;
    const float InToilet = 18;

    public static Vector2 InQueue(CharacterPreview dancer) => new(dancer.toiletId > 0 ? InToilet : Standing);

    public static Vector2 OnStage(CharacterPreview dancer) => InQueue(dancer) * Lift;
}
