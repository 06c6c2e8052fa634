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
    DateTime lastSeenBefore;

    // Set from a pause until the time away has been deducted.
    bool isStartGame;

    TimeSpan TimeAway => Time.Now - dateTimeData.lastDataTimeOnline;

    public bool IsNewDay() => isFirtTime || currentDateTime.Date > dateTimeData.lastDataTime.Date;

    /// <summary>Whole minutes since the game was last left or seen playing; negative if the clock was set back.</summary>
    public int GetTimeOff()
    {
        var left = Max(dateTimeData.lastDataTimeOnline, lastSeenBefore);
        return (int)((Time.Now - left).Ticks / TimeSpan.TicksPerMinute);
    }

    public int GetTimeCountDownSpin() => countDownSpin;

    public DateTime GetLastDateTime() => dateTimeData.lastDataTime;

    /// <summary>Stores this visit now, so that a kill counts neither the new day nor the time away twice.</summary>
    public void RememberVisit()
    {
        if (currentDateTime > dateTimeData.lastDataTime)
            dateTimeData.lastDataTime = currentDateTime;
        dateTimeData.lastDataTimeOnline = Time.Now;
        Save();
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
        lastSeenBefore = StoredRecord.Read(KeyUtils.LastSeenData, SaveJson.Default.LastSeenData) is { } lastRun
            ? lastRun.runStartTime.AddSeconds(Preferences.GetInt(KeyUtils.LastSeenSeconds))
            : DateTime.MinValue;
        thisRun.runStartTime = Time.Now;
        StoredRecord.Write(KeyUtils.LastSeenData, thisRun, SaveJson.Default.LastSeenData);
        Preferences.SetInt(KeyUtils.LastSeenSeconds, 0);
    }

    /// <summary>Notes, in each save that reaches the disk, that the game was playing when it was taken.</summary>
    void NoteSeen()
    {
        // A minimised game is not being played; its pause has noted when it was left.
        if (World.Current.IsPaused)
            return;
        // A whole number, unlike a text, is stored without making anything new, so a save between paydays costs nothing.
        var seconds = Math.Clamp((Time.Now - thisRun.runStartTime).TotalSeconds, int.MinValue, int.MaxValue);
        Preferences.SetInt(KeyUtils.LastSeenSeconds, (int)seconds);
    }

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
        // The wheel keeps its own copy of the record, and may have used the free spin since this one was read.
        luckySpinSaveLoad.Load();
        if (luckySpinSaveLoad.GetIsSpinNewDay())
            DeductTimeAway();
    }

    void Leave()
    {
        // Closing a minimised game: the player has been away since it was minimised.
        if (isStartGame)
            return;

        isStartGame = true;
        // The day of this run's start, whose gift is the one on offer: left after midnight, the next day is still new.
        if (IsNewDay())
            dateTimeData.lastDataTime = currentDateTime;
        dateTimeData.timeSpinCountDown = countDownSpin;
        dateTimeData.lastDataTimeOnline = Time.Now;
        Save();
    }

    void DeductTimeAway()
    {
        var left = dateTimeData.timeSpinCountDown - TimeAway.Ticks / TimeSpan.TicksPerSecond;
        SetCountDown((int)Math.Clamp(left, 0, SpinCountDownSeconds));
    }

    void SetCountDown(int seconds) => dateTimeData.timeSpinCountDown = countDownSpin = seconds;

    static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;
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
/// When the run last seen playing began; the seconds it played on are stored beside it. Kept apart from the clock's
/// record, which older saves share.
/// </summary>
public sealed class LastSeenData
{
    public DateTime runStartTime;
}
