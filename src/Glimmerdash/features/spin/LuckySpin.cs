/*
 * Opens the wheel's popup, and follows NotiSpin for its badge, starting from the saved flag, which
 * is true once the free spin is used.
 */
namespace Glimmerdash;

/// <summary>The lobby button of the wheel.</summary>
public sealed class LuckySpin : BadgedButton
{
    public LuckySpinPopup luckySpinPopup = null!;

    public void ShowLuckySpinPopup()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.SpinOpened);
        luckySpinPopup.ShowPanel();
    }

    protected override void OnFirstFrame() => Follow(EventID.NotiSpin, new LuckySpinSaveLoad().GetIsSpinNewDay());
}
