using Vendors;

namespace Offline;

/// <summary>Accepts every notification and shows none: on a desktop nothing of the game runs once it is closed.</summary>
public sealed class OfflineNotifications : INotificationService
{
    public void Initialize() { }

    public void AddChannel(NotificationChannel channel) { }

    public void Schedule(LocalNotification notification, string channelId) { }
}
