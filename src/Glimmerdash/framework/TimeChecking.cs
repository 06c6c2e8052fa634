using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>The clock service: new days, the time away, and the countdown to the next free spin.</summary>
public sealed class TimeChecking : MonoSingleton<TimeChecking>
{
    const int SpinCountDownSeconds = 24 * 60 * 60;

    public LuckySpinPopup? luckySpinPopup;

    DateTimeData dateTimeData = null!;
    DateTime currentDateTime;
    bool isFirtTime;
    int countDownSpin;
    LuckySpinSaveLoad luckySpinSaveLoad = null!;
    readonly LastSeenData thisRun = new();

    // When the run before this one was last seen playing, which after a kill is later than its last pause or quit.
    // Had it left the offer unclaimed, this is when the offer's time away began, moved on by the time played since.
    DateTime lastSeenBefore;

    // The seconds from this moment on are noted as played: from the start of the run, or from when the offer opened,
    // moved on by any time minimised since.
    DateTime seenSince;

    // The welcome-back offer is on screen and not yet claimed: a kill must leave its time away to the next launch.
    bool isOfferOpen;

    // The run before left the offer unclaimed, so its time away still runs from before the pause that ended that run.
    bool wasOfferOpen;

    // Set from a pause until the time away has been deducted.
    bool isStartGame;

    // The seconds counted on from the moment of the last-seen record: all since the run began or, while the offer is
    // open, only those played since it opened.
    static int SecondsCounted
    {
        get => Preferences.GetInt(KeyUtils.LastSeenSeconds);
        set => Preferences.SetInt(KeyUtils.LastSeenSeconds, value);
    }

    // Since the game was last left or seen playing.
    DateTime AwaySince => wasOfferOpen ? lastSeenBefore : Max(dateTimeData.lastDataTimeOnline, lastSeenBefore);

    public bool IsNewDay() => isFirtTime || currentDateTime.Date > dateTimeData.lastDataTime.Date;

    /// <summary>Whole minutes since the game was last left or seen playing; negative if the clock was set back.</summary>
    public int GetTimeOff() => WholeSince(AwaySince, TimeSpan.TicksPerMinute);

    public int GetTimeCountDownSpin() => countDownSpin;

    public DateTime GetLastDateTime() => dateTimeData.lastDataTime;

    /// <summary>Stores this visit now, so that a kill counts neither the new day nor the time away twice.</summary>
    public void RememberVisit()
    {
        if (currentDateTime > dateTimeData.lastDataTime)
            dateTimeData.lastDataTime = currentDateTime;
        dateTimeData.lastDataTimeOnline = Time.Now;
        Save();
        if (!isOfferOpen)
            return;

        isOfferOpen = wasOfferOpen = false;
        Preferences.Delete(KeyUtils.OfflineOfferOpen);
        BeginSeenRun(Time.Now);
    }

    /// <summary>
    /// The welcome-back offer for the time away is on screen. Until <see cref="RememberVisit"/> settles it, the game
    /// is noted as last seen when that time away began, moved on by each second played since, so that after a kill or
    /// a close the next launch offers it again: for that time away and any after it, never for the time played.
    /// </summary>
    public void KeepTimeAwayUntilClaimed()
    {
        isOfferOpen = true;
        Preferences.SetInt(KeyUtils.OfflineOfferOpen, 1);
        BeginSeenRun(AwaySince);
    }

    public void SetTimeSpinCountDown()
    {
        dateTimeData.timeSpinCountDown = SpinCountDownSeconds;
        // Should the game be killed, the next launch must not deduct time from before this spin.
        dateTimeData.lastDataTimeOnline = Time.Now;
        Save();
    }

    public void StartCountDownTimeSpin() => Run(CountDownTimeSpin());

    public IEnumerator<Wait> CountDownTimeSpin()
    {
        while (dateTimeData.timeSpinCountDown > 0)
        {
            SetCountDown(dateTimeData.timeSpinCountDown - 1);
            luckySpinPopup?.SetTextTimeSpinCountDown(countDownSpin);
            yield return Wait.RealSeconds(1);
        }

        countDownSpin = Math.Max(countDownSpin, 0);
        luckySpinPopup?.SetTextTimeSpinCountDown(countDownSpin);
        luckySpinPopup?.UpdateViewFinishTimeCountDown();
    }

    public void Load()
    {
        var stored = StoredRecord.Read(KeyUtils.DateTimeData, SaveJson.Default.DateTimeData);
        dateTimeData = stored ?? new DateTimeData { lastDataTime = Time.Now };
        if (stored is not null)
            return;

        isFirtTime = true;
        Save();
    }

    /// <summary>
    /// Takes the moment the last run was seen playing, which a kill leaves in place of a pause, and begins this run's.
    /// </summary>
    void LoadLastSeen()
    {
        var lastRun = StoredRecord.Read(KeyUtils.LastSeenData, SaveJson.Default.LastSeenData);
        lastSeenBefore = lastRun is null
            ? DateTime.MinValue
            : Later(lastRun.countedFrom, SecondsCounted);
        // Held only while an offer is on screen: it is noted again when this run shows the offer once more.
        wasOfferOpen = lastRun is not null && Preferences.GetInt(KeyUtils.OfflineOfferOpen) == 1;
        Preferences.Delete(KeyUtils.OfflineOfferOpen);
        BeginSeenRun(Time.Now);
    }

    /// <summary>Stores that moment as the one last seen playing, and counts on from it the seconds seen from now.</summary>
    void BeginSeenRun(DateTime start)
    {
        thisRun.countedFrom = start;
        StoredRecord.Write(KeyUtils.LastSeenData, thisRun, SaveJson.Default.LastSeenData);
        SecondsCounted = 0;
        seenSince = Time.Now;
    }

    /// <summary>Notes, in each save that reaches the disk, that the game was playing when it was taken.</summary>
    void NoteSeen()
    {
        // A minimised game is not being played; its pause has noted when it was left.
        if (!World.Current.IsPaused)
            NoteSeenSeconds();
    }

    // A whole number, unlike a text, is stored without making anything new, so a save between paydays costs nothing.
    void NoteSeenSeconds() => SecondsCounted = WholeSince(seenSince, TimeSpan.TicksPerSecond);

    public void Save() => StoredRecord.Write(KeyUtils.DateTimeData, dateTimeData, SaveJson.Default.DateTimeData);

    protected override void OnCreated()
    {
        base.OnCreated();
        currentDateTime = Time.Now;
        Load();
        if (!IsDestroyed)
        {
            LoadLastSeen();
            World.Current.Store.Snapshotting += NoteSeen;
        }
        luckySpinSaveLoad = DataPlayer.GetModule<LuckySpinSaveLoad>();
        if (!luckySpinSaveLoad.GetIsSpinNewDay())
            return;

        DeductTimeAway();
        if (countDownSpin > 0)
            StartCountDownTimeSpin();
        else
            luckySpinSaveLoad.SetNewSpin();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        World.Current.Store.Snapshotting -= NoteSeen;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Leave();
    }

    protected override void OnQuit() => Leave();

    protected override void OnFocus(bool focused)
    {
        if (!focused || !isStartGame)
            return;

        isStartGame = false;
        // The time minimised belongs to the offer's time away: the seconds played go on from where the pause left them.
        if (isOfferOpen)
            seenSince = Time.Now - TimeSpan.FromSeconds(SecondsCounted);
        // The wheel keeps its own copy of the record, and may have used the free spin since this one was read.
        luckySpinSaveLoad.Load();
        if (!luckySpinSaveLoad.GetIsSpinNewDay())
            return;

        DeductTimeAway();
        // The routine's next tick may be up to a second away: the wheel shows the time caught up at once.
        luckySpinPopup?.SetTextTimeSpinCountDown(countDownSpin);
    }

    void Leave()
    {
        // Closing a minimised game: the player has been away since it was minimised.
        if (isStartGame)
            return;

        isStartGame = true;
        // Up to the pause, which the saves taken while minimised leave unnoted.
        NoteSeenSeconds();
        // The day of this run's start, whose gift is the one on offer: left after midnight, the next day is still new.
        if (IsNewDay())
            dateTimeData.lastDataTime = currentDateTime;
        dateTimeData.timeSpinCountDown = countDownSpin;
        dateTimeData.lastDataTimeOnline = Time.Now;
        Save();
    }

    void DeductTimeAway()
    {
        var away = WholeSince(dateTimeData.lastDataTimeOnline, TimeSpan.TicksPerSecond);
        SetCountDown((int)Math.Clamp((long)dateTimeData.timeSpinCountDown - away, 0, SpinCountDownSeconds));
    }

    void SetCountDown(int seconds) => dateTimeData.timeSpinCountDown = countDownSpin = seconds;

    static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;

    // Stored times may lie at either end of the calendar, so what is counted from them is clamped, never wrapped.

    /// <summary>Whole units of that many ticks from a moment to now; negative when the moment is still to come.</summary>
    static int WholeSince(DateTime moment, long ticksPerUnit) =>
        (int)Math.Clamp((Time.Now - moment).Ticks / ticksPerUnit, int.MinValue, int.MaxValue);

    /// <summary>A moment that many seconds on, or none (the minimum) when the calendar has no such moment.</summary>
    static DateTime Later(DateTime moment, int seconds)
    {
        var ticks = moment.Ticks + seconds * TimeSpan.TicksPerSecond;
        return ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, moment.Kind)
            : DateTime.MinValue;
    }
}

/// <summary>The clock's save record.</summary>
public sealed class DateTimeData
{
    /// <summary>A moment on the last day on which the game was used.</summary>
    [JsonPropertyName("0")]
    public DateTime lastDataTime;

    [JsonPropertyName("1")]
    public int timeSpinCountDown;

    /// <summary>When the game was last paused or closed.</summary>
    [JsonPropertyName("2")]
    public DateTime lastDataTimeOnline;
}

/// <summary>
/// When the game was last seen playing: a moment, and the seconds counted on from it, which are stored beside it. Kept
/// apart from the clock's record, which older saves share.
/// </summary>
public sealed class LastSeenData
{
    /// <summary>
    /// The moment the seconds stored beside it count on from, stored under the name of its first use. Usually it is the
    /// start of the run, and the two give when the run was last seen playing. While the welcome-back offer is open, it
    /// is when the offer's time away began, and the seconds are those played since the offer opened: the two give a
    /// moment that far on, so that from it to the next launch is the whole time away, none of the time played.
    /// </summary>
    [JsonPropertyName("runStartTime")]
    public DateTime countedFrom;
}
