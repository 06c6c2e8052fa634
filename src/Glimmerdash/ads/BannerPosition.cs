namespace Glimmerdash;

/// <summary>The moments that ask for a collapsible banner, numbered as the remote position list knows them.</summary>
public static class BannerPosition
{
    public const int FirstLaunch = 1;
    public const int AppOpenClosed = 2;
    public const int Home = 5;
    public const int ChallengeOpened = 9;
    public const int ChallengeClosed = 10;
    public const int StoreOpened = 16;
    public const int StoreClosed = 17;
    public const int SpinOpened = 18;
    public const int SpinClosed = 19;
    public const int GiftClosed = 20;
    public const int GiftOpened = 21;
    public const int SettingsOpened = 22;
    public const int SettingsClosed = 23;
    public const int SlotsOpened = 24;
    public const int SlotsClosed = 25;
    public const int NextDancer = 26;
    public const int ChestOpened = 28;
    public const int ChestClosed = 29;
}
