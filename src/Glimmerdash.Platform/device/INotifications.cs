namespace Glimmerdash.Platform;

/// <summary>The system's local notifications.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces a pending notification of the same id.</summary>
    void Schedule(string channelId, Notification notification);
}

/// <summary>A kind of notification, as the system's settings list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for the player at a local time.</summary>
public sealed record Notification(int Id, string Title, string Text, DateTime FireTime);
