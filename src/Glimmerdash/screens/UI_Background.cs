namespace Glimmerdash;

/// <summary>What lies behind the result: the normal background, or plain ones for recording trailers.</summary>
public sealed class UI_Background : Component
{
    public bool isMarketing;
    public SceneObject bgNormal = null!;
    public List<SceneObject> bgMkt = [];

    public static UI_Background Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance ??= this;

    protected override void OnFirstFrame()
    {
        if (isMarketing)
            bgNormal.Active = false;
        foreach (var background in bgMkt)
            background.Active = isMarketing;
    }
}
