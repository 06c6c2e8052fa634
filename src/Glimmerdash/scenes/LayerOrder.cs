namespace Glimmerdash.Scenes;

/// <summary>What is drawn over what in the main scene. House ads and forms lie above all of these.</summary>
public static class LayerOrder
{
    public const int Backdrop = -20;
    public const int StageVideo = -10;

    /// <summary>The character being dressed.</summary>
    public const int Character = -5;
    public const int Stages = 0;
    public const int Payouts = 1;

    /// <summary>The controls of every screen. The queue's dancer is at 3 while dragged, else at 5.</summary>
    public const int Screens = 2;

    /// <summary>The tutorials' dimmer, which lifts the queue to 7 and 8.</summary>
    public const int Dimmer = 6;
    public const int TutorialHand = 9;
    public const int Reveal = 10;
    public const int Popup = 20;

    /// <summary>A popup that other popups open.</summary>
    public const int RewardPopup = 30;

    /// <summary>A level can be gained while any of those is open.</summary>
    public const int LevelUp = 35;

    /// <summary>Messages that may interrupt any popup.</summary>
    public const int Message = 40;
    public const int RewardFlight = 50;
    public const int Transition = 60;
    public const int AdBreak = 70;
}
