namespace Glimmerdash;

/// <summary>Everything that can be announced on the <see cref="EventDispatcher"/>.</summary>
public enum EventID
{
    /// <summary>A dress-up item was picked; carries its id.</summary>
    OnClick = 0,
    OnReplay = 1,
    OnConfirm = 2,
    OnStart = 3,
    OnBuyItem = 4,

    /// <summary>Carries whether today's gift is taken.</summary>
    NotiDailyGift = 5,

    /// <summary>Carries whether the free spin is used.</summary>
    NotiSpin = 6,

    /// <summary>Carries whether a toilet is worn.</summary>
    ChekingToilet = 7,
    AdsInter_InGame = 8,
    OnMenuState = 9,
    OnOpenChestPopup = 10,

    /// <summary>A decoration was bought; carries its id.</summary>
    ShowItem = 11,
    ShowHowToUnlockNewStagePopup = 13,
}
