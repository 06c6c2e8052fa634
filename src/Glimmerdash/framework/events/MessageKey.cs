namespace Glimmerdash;

/// <summary>The keys of the <see cref="MessageSystem"/>.</summary>
public static class MessageKey
{
    /// <summary>Messages to the ad-break cover.</summary>
    public static class Popup
    {
        /// <summary>Carries true for the in-game variant.</summary>
        public const string ShowADBreakPanel = "Popup.ShowADBreakPanel";
        public const string HideADBreakPanel = "Popup.HideADBreakPanel";
    }

    /// <summary>Messages to the anchor of the audio icon ad.</summary>
    public static class Odeeo
    {
        public const string ShowIconAd = "Odeeo.ShowIconAd";
        public const string RemoveIconAd = "Odeeo.RemoveIconAd";
    }
}
