/*
 * Holds scheduled notifications, one per id, mirrors them to a JSON file and delivers those that
 * fall due while the window is minimised. Schedule and the timer may run on different threads, so
 * after construction the list is touched only under the gate. Each change asks the background
 * writer for a save, and TryWrite then takes its own snapshot through Pending. SetMinimised starts
 * and stops the timer that calls ShowDue.
 */
using System.Text.Json;

namespace Glimmerdash.Platform;

/// <summary>Keeps the schedule in notifications.json, and shows what falls due while the window is minimised.</summary>
public sealed class LocalNotifications : INotifications, IDisposable
{
    public const string FileName = "notifications.json";

    readonly Lock gate = new();
    readonly List<Notification> pending;
    readonly string path;
    readonly TimeProvider clock;
    readonly Action<Notification> notify;
    readonly BackgroundWriter writer;
    ITimer? watch;

    internal LocalNotifications(string dataFolder, TimeProvider clock, Action<Notification> notify)
    {
        (path, this.clock, this.notify) = (Path.Combine(dataFolder, FileName), clock, notify);
        pending = Read(path);
        writer = new BackgroundWriter(FileName, TryWrite);
    }

    public NotificationChannel? Channel { get; private set; }

    /// <summary>How many of the next calls to <see cref="Schedule"/> will throw.</summary>
    public int Refusals { get; set; }

    /// <summary>
    /// Returns a sorted copy, so callers can go through it without holding the lock.
    /// </summary>
    public Notification[] Pending
    {
        get
        {
            lock (gate)
                return [.. pending.OrderBy(notification => notification.Id)];
        }
    }

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(string channelId, Notification notification)
    {
        // A refused call throws before the list is touched: with Refusals at 2, two calls throw
        // and the third schedules.
        if (Refusals > 0)
        {
            Refusals--;
            throw new InvalidOperationException(ServiceErrors.Unavailable.Message);
        }
        lock (gate)
        {
            // Removal and addition share one lock, so the timer can't catch the moment when the id
            // is missing.
            pending.RemoveAll(other => other.Id == notification.Id);
            pending.Add(notification);
        }
        writer.Request();
    }

    /// <summary>Shows what has fallen due. A timer calls it while the window is minimised and no frames run.</summary>
    public void ShowDue() => Array.ForEach(TakeDue(), notify);

    public void Dispose()
    {
        watch?.Dispose();
        writer.Dispose();
    }

    internal void SetMinimised(bool minimised)
    {
        // The old timer goes first, so repeated calls with true don't leave two running.
        watch?.Dispose();
        // What fell due while the player was here, or the game was closed, is no news.
        TakeDue();
        var interval = TimeSpan.FromSeconds(1);
        watch = minimised ? clock.CreateTimer(_ => ShowDue(), null, interval, interval) : null;
    }

    static List<Notification> Read(string path)
    {
        try
        {
            // Null entries are dropped, and a file that holds only null gives an empty list.
            var stored = JsonSerializer.Deserialize(File.ReadAllText(path), PlatformJson.Default.NotificationArray);
            return [.. stored?.OfType<Notification>() ?? []];
        }
        catch (Exception error) when (error is JsonException || DiskError.Is(error))
        {
            return [];
        }
    }

    Notification[] TakeDue()
    {
        // FireTime is a local time, so the clock is read as local too.
        var now = clock.GetLocalNow().DateTime;
        lock (gate)
        {
            // Finding and removing happen under one lock, so overlapping timer ticks can't both
            // take the same notification.
            var due = pending.FindAll(notification => notification.FireTime <= now);
            if (pending.RemoveAll(due.Contains) > 0)
                writer.Request();
            return [.. due];
        }
    }

    bool TryWrite()
    {
        try
        {
            // The text goes to a neighbouring file that then replaces the real one, so a write
            // that breaks off leaves the previous schedule whole.
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, JsonSerializer.Serialize(Pending, PlatformJson.Default.NotificationArray));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return false;
        }
    }
}
