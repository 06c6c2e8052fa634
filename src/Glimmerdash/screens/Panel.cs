/*
 * Gives popups a shared life cycle: Init looks up the animator and must run before Hide, which
 * fires its Close trigger. Back leads through Close to Hide, and Hide leaves the object active;
 * only Deactive switches it off.
 */
namespace Glimmerdash;

/// <summary>Base for popups that close with an animator state.</summary>
public abstract class Panel : Component
{
    protected Animator ani = null!;
    protected SceneObject _transform = null!;

    public bool overrideBack;

    public void Init()
    {
        ani = Object.Get<Animator>();
        _transform = Object;
        PostInit();
    }

    public virtual void Show() => Active();

    public virtual void Hide() => ani.SetTrigger("Close");

    public virtual void Deactive() => Object.Active = false;

    public virtual void Active()
    {
        Object.Active = true;
        overrideBack = false;
    }

    public virtual void ShowAfterAd()
    {
    }

    public virtual void Close() => Hide();

    public abstract void PostInit();

    public virtual void OnBack() => Close();
}
