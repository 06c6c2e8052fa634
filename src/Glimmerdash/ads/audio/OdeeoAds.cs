/*
 * Starts the audio ads service, creates the icon placement once it is ready and sends its revenue
 * to two places. OnFirstFrame initialises the service and OnInitialized creates the placement;
 * until then, requests to show find nothing and end in a warning. Show calls pass through
 * PlayablePlacement, which decides whether there is something to play.
 */
namespace Glimmerdash;

/// <summary>Starts the audio ads service, owns the game's one icon placement and reports what it earns.</summary>
public sealed class OdeeoAds : Component
{
    const string Format = "icon_audio";

    public string APP_KEY = "APP_KEY";
    public string ICON_ID = "Placement ID";
    public bool isFirstTimeShowAd;

    public static OdeeoAds instance { get; private set; } = null!;

    static IAudioAds AudioAds => Game.Services.AudioAds;

    public void PlayIconAd() => ShowAd(ICON_ID);

    public void PlayIconAd(Canvas canvas, SceneObject rectTransform, IconPosition position) =>
        ShowAd(canvas, rectTransform, position);

    /// <summary>
    /// Goes by message rather than directly, so that the enabled OdeeoIconAd decides where the icon
    /// appears.
    /// </summary>
    public void ShowAudioAds() => MessageSystem.TriggerEvent(MessageKey.Odeeo.ShowIconAd);

    public void ShowAd(string adId) => PlayablePlacement(adId)?.Show();

    public void ShowAd(Canvas canvas, SceneObject rectTransform, IconPosition position)
    {
        if (PlayablePlacement(ICON_ID) is not { } placement)
            return;
        // The placement is tied to its spot before it is shown, so that it appears in the right
        // place.
        placement.LinkTo(canvas, rectTransform, position);
        placement.Show();
    }

    public void RemoveIconAd() => RemoveAd(ICON_ID);

    public void RemoveAd(string adId)
    {
        // An unknown id is passed over quietly, and the log line below is written all the same.
        AudioAds.FindPlacement(adId)?.Remove();
        Log.Info($"Ad {adId} removed.");
    }

    public void CreateAdUnit(string placementId, AudioPlacementType type)
    {
        AudioAds.CreatePlacement(placementId, type);
        Log.Info("Ad units created");
        // The handlers go on the placement looked up after creation; if none is found, none are
        // attached.
        if (AudioAds.FindPlacement(placementId) is not { } placement)
            return;
        placement.AvailabilityChanged += available =>
            Log.Info($"AdOnAvailabilityChanged callback isAvailable: {available}");
        placement.Shown += () => Log.Info("AdOnShow callback");
        placement.Closed += reason => Log.Info($"AdOnClose callback with reason: {reason}");
        placement.ImpressionRecorded += OnImpression;
    }

    /// <summary>
    /// The latest component created takes over the instance.
    /// </summary>
    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        AudioAds.LogsDebug = true;
        // Listening starts before Initialize, so even an immediate answer is heard.
        AudioAds.Initialized += OnInitialized;
        AudioAds.InitializationFailed += OnInitializationFailed;
        AudioAds.Initialize(APP_KEY);
    }

    protected override void OnPause(bool paused) => AudioAds.NotifyPause(paused);

    protected override void OnDestroyed() => StopAwaitingInitialization();

    /// <summary>
    /// Returns null for a placement that is already playing, without a warning, and for one that is
    /// missing or unavailable, with one.
    /// </summary>
    static IAudioPlacement? PlayablePlacement(string id)
    {
        // Sound is read again at each request, so a changed setting takes effect the next time an
        // ad is asked for. A stored 1 means audible; other values mute.
        AudioAds.Muted = Preferences.GetInt(SoundManager.SOUND) != 1;
        var placement = AudioAds.FindPlacement(id);
        if (placement is { IsPlaying: true })
            return null;
        if (placement is { IsAvailable: true })
            return placement;
        Log.Warning($"Ad {id} is not available.");
        return null;
    }

    static void OnInitializationFailed(ServiceError error) =>
        Log.Error($"SDK Initialization failed: {error.Message} (Error Code: {error.Code})");

    static void OnImpression(AudioImpression impression)
    {
        Log.Info(
            $"AdOnImpression callback ->\n SessionID: {impression.SessionId}" +
            $"\n PlacementType: {impression.PlacementType}\n PlacementID: {impression.PlacementId}" +
            $"\n Country: {impression.Country}\n PayableAmount: {impression.PayableAmount}" +
            $"\n TransactionID: {impression.TransactionId}\n CustomTag: {impression.CustomTag}");
        // Both reports below use this one float, so they carry the same rounded amount.
        var amount = (float)impression.PayableAmount;
        new RevenueEvent("odeeo", "odeeo", "audio", Format, amount, AdRevenue.Dollars).Send();
        FireBaseManager.Instance.LogAdRevenueOpenNative(Format, amount, AdRevenue.Dollars);
    }

    void OnInitialized()
    {
        Log.Info("SDK Initialized successfully");
        // Detaching first keeps a repeated Initialized event from creating the placement twice.
        // After a failure the handlers stay on, so a later success is still heard.
        StopAwaitingInitialization();
        CreateAdUnit(ICON_ID, AudioPlacementType.AudioIcon);
    }

    /// <summary>
    /// Runs after success and again on destruction; the second removal does nothing.
    /// </summary>
    void StopAwaitingInitialization()
    {
        AudioAds.Initialized -= OnInitialized;
        AudioAds.InitializationFailed -= OnInitializationFailed;
    }
}
