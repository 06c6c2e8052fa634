namespace Glimmerdash;

/// <summary>The pool of payout texts.</summary>
public sealed class EffectPool : ShowPool<EffectType, SceneObject>
{
    /// <summary>More amounts than this in the air would only bury the dancers.</summary>
    public const int MostAtOnce = 500;

    public Template<SceneObject>[] effects = [];

    public static EffectPool instance { get; private set; } = null!;

    public bool IsCrowded => ReturnsPending >= MostAtOnce;

    public SceneObject GetActionPooling(EffectType actionType, SceneObject? _transform) =>
        Take(actionType, effects[(int)actionType], _transform);

    protected override void OnCreated() => instance ??= this;

    protected override void PutAway(SceneObject obj)
    {
        base.PutAway(obj);
        obj.SetParent(Object);
    }
}

/// <summary>The kinds of pooled effect.</summary>
public enum EffectType
{
    Cash,
}
