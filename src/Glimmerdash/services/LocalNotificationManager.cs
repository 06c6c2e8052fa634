/*
 * Schedules a series of invitations each time the game is paused, plus daily reward and energy
 * reminders when asked. Init fills the texts on creation, and the first frame registers the
 * channel through which they are all sent. SetNotification gives each text index an id and a
 * delay, and TrySet draws the wording. Relative delays pass through PastTheNight, which keeps them
 * out of the early hours.
 */
namespace Glimmerdash;

/// <summary>Schedules notifications that invite the player back, whenever the game goes to the background.</summary>
public sealed class LocalNotificationManager : Component
{
    const int DefaultImportance = 3;
    const int MorningHour = 10;
    const int DailyRewardHour = 9;
    /// <summary>
    /// This id and EnergyId lie far above the ids that SetNotification counts up from 0, so the
    /// three kinds do not replace one another.
    /// </summary>
    const int DailyRewardId = 10000;
    const int EnergyId = 11000;

    static readonly string[] Titles = ["Let's play!", "Let's go!!"];
    static readonly string[] Emoji = ["🎁", "🤩", "⏰", "🎉", "🥳", "💪"];
    static readonly string[] DailyEmoji = ["🎁", "🤩", "⏰", "🎉"];
    static readonly string[] EnergyEmoji = ["🤩", "⚡", "💪", "❤️"];
    static readonly string[] SystemsWithoutEmoji = ["4.0", "4.1", "4.2", "4.3", "4.4", "5.0", "5.1", "5.2"];

    /// <summary>
    /// Indexed by notification id: 0 is two hours, 1 is one day, up to 7 for 28 days. The five
    /// texts from Init use the first five, so the last falls after 7 days.
    /// </summary>
    static readonly TimeSpan[] Delays =
        [TimeSpan.FromHours(2), .. new[] { 1, 3, 5, 7, 14, 21, 28 }.Select(days => TimeSpan.FromDays(days))];

    public bool isAd;
    public string[] notiTexts = [];
    public string[] notiDailyTexts = [];
    public string[] notiEnergyTexts = [];
    public string notiRewardText = "";
    public string notiEnergyText = "";

    bool isInitChannel;

    public static LocalNotificationManager Instance { get; private set; } = null!;

    static IDevice Device => Game.Services.Device;

    static bool ShowsEmoji => !SystemsWithoutEmoji.Any(Device.SystemDescription.Contains);

    public void Init() => notiTexts =
    [
        "⏰ It's RELAX time ⏰\nGet ready to STYLE UP! Glimmerdash is now live. " +
        "Create your own unique look and share it with the world. Play now!",
        "📌 NEW items updated!!!\nHey, fashionistas! We just added a brand new collection to Glimmerdash. " +
        "Check out the latest trends and show off your style. Play now!",
        "🎉 PARTY TIME!!! 🎉\nIt's time to DRESS UP to impress! Glimmerdash is waiting for you. " +
        "Join the fun and become a fashion star today. Play now!",
        "DAILY CHALLENGE\nDon't miss out on the latest update to Glimmerdash. " +
        "Discover new items and unlock exciting features. Get started now!",
        "Calling all fashion lovers! 📞 \nGlimmerdash has just added a special event. " +
        "Complete challenges and earn exclusive rewards. Join the fun now!",
    ];

    public void CreateChannel()
    {
        // Registers the channel once for this component, however often it is called.
        if (isInitChannel)
            return;
        isInitChannel = true;
        Game.Services.Notifications.RegisterChannel(
            new(Device.ApplicationId, Device.ProductName, "Generic notifications", DefaultImportance));
    }

    public void SetNotification()
    {
        Logger.Log("SET NOTIFICATION ");
        // ConvertAll builds a new array, so notiTexts stays plain and repeated pauses do not pile
        // up emoji.
        var texts = ShowsEmoji ? Array.ConvertAll(notiTexts, text => Decorate(text, Emoji)) : notiTexts;
        for (var id = 0; id < texts.Length; id++)
        {
            // Each gets a second try; after two failures the rest would fare no better.
            if (!TrySet(id, texts) && !TrySet(id, texts))
                return;
        }
    }

    public void Set(int id, TimeSpan delay, string title, string message, int type)
    {
        delay = PastTheNight(delay);
        Logger.Log($"SET NOTIFIACTION :{delay} {title} \n{message}\n{Time.Now + delay}");
        Schedule(new(id, title, message, Time.Now + delay));
    }

    public void SetNotiDailyReward()
    {
        // Without emoji support no text is drawn, and notiRewardText goes out as it was set.
        if (ShowsEmoji)
            notiRewardText = Decorate(Dice.Pick(notiDailyTexts), DailyEmoji);
        // Date drops the time of day, so this is 9:00 tomorrow: set at 23:30, it is nine and a
        // half hours away.
        Schedule(new(DailyRewardId, "Boom!", notiRewardText, Time.Now.Date.AddDays(1).AddHours(DailyRewardHour)));
    }

    public void SetNotiEnergy(TimeSpan delay)
    {
        const string title = "Energy 100% Recharge!";
        if (ShowsEmoji)
            notiEnergyText = Decorate(Dice.Pick(notiEnergyTexts), EnergyEmoji);
        // The energy may be full at night, so the reminder can come later than the delay asked
        // for.
        delay = PastTheNight(delay);
        Logger.Log($"SET ENERGY NOTI :{delay} {title} {Time.Now + delay}");
        Schedule(new(EnergyId, title, notiEnergyText, Time.Now + delay));
    }

    /// <summary>Nothing is ever cancelled: the next pause replaces what is pending.</summary>
    public void Cancel(int id)
    {
    }

    /// <inheritdoc cref="Cancel"/>
    public void CancelAll()
    {
    }

    public void LogNotificationParams() => Logger.Log("CHECK CLICK NOTI");

    protected override void OnCreated() => Init();

    protected override void OnFirstFrame()
    {
        // Only the first component becomes Instance and registers the channel.
        if (Instance is not null)
            return;
        Instance = this;
        CreateChannel();
    }

    protected override void OnPause(bool paused)
    {
        // While isAd is set a pause schedules nothing; nothing in this class sets or clears it.
        if (paused && !isAd)
            SetNotification();
    }

    /// <summary>
    /// The two draws are independent, so the front and back emoji may differ.
    /// </summary>
    static string Decorate(string text, string[] emoji) => Dice.Pick(emoji) + text + Dice.Pick(emoji);

    /// <summary>
    /// Moves a time before 10 o'clock to the 10 o'clock hour of the same day and keeps the minutes.
    /// At 20:30 a delay of 5 hours lands at 1:30, so 9 hours are added and it becomes 10:30; one
    /// that lands at 15:00 gets Math.Max(0, -5), which is 0, and stays.
    /// </summary>
    static TimeSpan PastTheNight(TimeSpan delay) =>
        delay + TimeSpan.FromHours(Math.Max(0, MorningHour - (Time.Now + delay).Hour));

    /// <summary>
    /// The application id is also the id under which CreateChannel registers the channel, so the
    /// two must stay the same.
    /// </summary>
    static void Schedule(Notification notification) =>
        Game.Services.Notifications.Schedule(Device.ApplicationId, notification);

    /// <summary>
    /// The id fixes only the delay. Text and title are drawn anew on each try, so one text can turn
    /// up under several ids. An id beyond Delays throws inside the guarded call and counts as a
    /// failure, which ends SetNotification's loop after the second try.
    /// </summary>
    bool TrySet(int id, string[] texts)
    {
        var text = Dice.Pick(texts);
        var title = Dice.Pick(Titles);
        return ServiceCall.Try(() => Set(id, Delays[id], title, text, type: 0));
    }
}
