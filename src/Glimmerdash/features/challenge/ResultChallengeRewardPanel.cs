/*
 * Presents the gift drawn by the result panel and waits for the claim. ShowPanel stores the item
 * and the callback; OnClickClaim unlocks the item, then runs the callback that spends the
 * advances. A replay hides the panel without doing either.
 */
namespace Glimmerdash;

/// <summary>Shows the item from the challenges' gift box, and grants it when it is claimed.</summary>
public sealed class ResultChallengeRewardPanel : Component
{
    const float IconStartScale = 1.3f;
    const float IconScale = 2;

    public Image iconImage = null!;
    public SceneObject iconRect = null!;
    public Sprite goldIcon = null!;
    public SceneObject claim = null!;
    public SceneObject gameplayObj = null!;

    Action? onClickClaim;
    Item? item;

    public void ShowPanel(Action? callback, Item? item)
    {
        onClickClaim = callback;
        this.item = item;
        SoundManager.Instance.PlaySound(Sound.showReward);
        UIHandler.Instance.anchorTop.Active = false;
        Object.Active = gameplayObj.Active = true;
        // The button stays hidden until the icon has finished growing, so the claim cannot be
        // pressed during the animation.
        claim.Active = false;

        // The item may be null, in which case the gold icon stands in for its preview.
        var icon = item?.preview ?? goldIcon;
        iconImage.Sprite = icon;
        iconRect.Size = icon.Size;
        iconRect.Scale = new Vector2(IconStartScale);
        iconRect.TweenScale(IconScale, Popping.Seconds).OnDone(() => claim.Active = true);
    }

    public void OnClickClaim()
    {
        HidePanel();
        UIHandler.Instance.anchorTop.Active = true;
        item?.UnlockAd();
        onClickClaim?.Invoke();
    }

    public void HidePanel() => Object.Active = gameplayObj.Active = false;

    protected override void OnFirstFrame() => this.RegisterListener(EventID.OnReplay, _ => HidePanel());
}
