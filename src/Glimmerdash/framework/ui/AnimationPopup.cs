namespace Glimmerdash;

/// <summary>Pops a popup in and out around its resting scale.</summary>
public sealed class AnimationPopup
{
    const float Shrunk = 0.9f;

    public void ShowPopupAction(SceneObject ob, Ease ease, float duration)
    {
        var rest = Interrupt(ob);
        ob.Scale = new Vector2(rest.Scale * Shrunk);
        rest.Motion = ob.TweenScale(rest.Scale, duration).Eased(ease);
    }

    public void HidePopupAction(SceneObject ob, Ease ease, float duration, Action? callback)
    {
        var rest = Interrupt(ob);
        rest.Motion = ob.TweenScale(rest.Scale * Shrunk, duration).Eased(ease).OnDone(() =>
        {
            rest.Motion = null;
            ob.Scale = new Vector2(rest.Scale);
            callback?.Invoke();
        });
    }

    static Rest Interrupt(SceneObject ob)
    {
        if (ob.TryGet<Rest>() is not { } rest)
        {
            rest = ob.Add<Rest>();
            rest.Scale = ob.Scale.X;
        }

        rest.Motion?.Kill();
        return rest;
    }

    /// <summary>The scale a popup had before it was first animated; a scale read in mid-motion would drift.</summary>
    sealed class Rest : Component
    {
        public float Scale;
        public Tween? Motion;
    }
}
