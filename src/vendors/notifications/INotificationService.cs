namespace Vendors;

/// <summary>The platform's local notifications. Once scheduled they are the platform's, and outlive the process.</summary>
public interface INotificationService
{
    void Initialize();

    void AddChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);
}

/// <summary>A group of notifications that the player can switch off as one. Importance goes from 0, none, to 4, high.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification that first fires at a local time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    /// <summary>Null to fire once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>Null for the service's own.</summary>
    public string? SmallIcon { get; init; }
}
