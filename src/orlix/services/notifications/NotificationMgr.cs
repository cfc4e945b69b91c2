using Vendors;

namespace Orlix;

/// <summary>Schedules local notifications, all on one channel. Times are local.</summary>
public sealed class NotificationMgr : TMonoSingleton<NotificationMgr>
{
    private static readonly NotificationChannel s_Channel = new("001_", "GP", "Generic notifications", Importance: 4);
    private static readonly Color s_BackgroundColor = new(1, 68 / 255f, 68 / 255f, 1);

    private static INotificationService service => Vendor<INotificationService>.Current;

    public override void OnSingletonInit() => Log.i("NotificationMgr OnSingletonInit");

    public void Init()
    {
        Log.i("NotificationMgr init");
        service.Initialize();
        RegisterNoticationChannel();
    }

    public void RegisterNoticationChannel() => service.AddChannel(s_Channel);

    public void SendNotification(string title, string text, DateTime date, bool isrepeat, TimeSpan span, string? smallIcon = null)
    {
        var notification = new LocalNotification(title, text, date)
        {
            RepeatInterval = isrepeat ? span : null,
            SmallIcon = string.IsNullOrEmpty(smallIcon) ? null : smallIcon,
        };
        service.Schedule(notification, s_Channel.Id);
    }

    /// <summary>Fires on the hour (0 to 23): today, or tomorrow when it has passed.</summary>
    public void SendNotification(string title, string message, int hour, bool isRepeatDay, int repeatInteralMinute) =>
        SendNotification(title, message, Clock.Now.Date + new TimeOnly(hour, 0).ToTimeSpan(), isRepeatDay, repeatInteralMinute);

    /// <summary>Fires at that time, or a day later when it has passed.</summary>
    /// <param name="isRepeatDay">Repeats it every <paramref name="repeatMinute"/> minutes, which need not make a day.</param>
    public void SendNotification(string title, string message, DateTime dateTime, bool isRepeatDay, int repeatMinute)
    {
        var now = Clock.Now;
        var delay = (dateTime < now ? dateTime.AddDays(1) : dateTime) - now;
        if (isRepeatDay)
        {
            SendRepeatingNotification(delay, TimeSpan.FromMinutes(repeatMinute), title, message, s_BackgroundColor);
        }
        else
        {
            SendNotification(delay, title, message, s_BackgroundColor);
        }
    }

    /// <summary>Fires once after the delay. The channel decides how it looks and sounds: the options have no effect.</summary>
    public void SendNotification(
        TimeSpan delay, string title, string message,
        Color bgColor = default, bool sound = false, bool vibrate = false, bool lights = false, string bigIcon = "") =>
        SendNotification(title, message, Clock.Now + delay, false, TimeSpan.Zero);

    /// <summary>Fires after the delay and then after every <paramref name="timeout"/>. The options have no effect.</summary>
    public void SendRepeatingNotification(
        TimeSpan delay, TimeSpan timeout, string title, string message,
        Color bgColor = default, bool sound = false, bool vibrate = false, bool lights = false, string bigIcon = "") =>
        SendNotification(title, message, Clock.Now + delay, true, timeout);

    /// <summary>Leaves everything scheduled: the manager keeps no list of what it has sent.</summary>
    public void CleanNotification()
    {
    }

    public void OnAction(string identifier)
    {
        DataAnalysisMgr.S.CustomEvent("Notification_Action");
        PlatformLog.Info("Notification OnAction");
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            PlatformLog.Info("NotificationMgr pause back");
        }
    }
}
