/*
 * Tests NotificationMgr with the test class itself as the notification service. The constructor
 * installs it, and its interface methods note each call as text, so the traces show exactly what
 * the manager passes on.
 */
using Orlix;
using Vendors;

namespace Tests.Services;

public class NotificationTests : TracedTest, INotificationService
{
    public NotificationTests() => Vendor<INotificationService>.Current = this;

    // The clock stands at noon on the 18th.
    [IsolatedTheory]
    [InlineData(13, false, 60, "18T13:00")]
    [InlineData(12, false, 60, "18T12:00")]
    [InlineData(9, true, 1440, "19T09:00+1.00:00:00")]
    [InlineData(0, true, 60, "19T00:00+01:00:00")]
    public void AnHourThatHasPassedMeansTomorrow(int hour, bool repeats, int minutes, string expected)
    {
        NotificationMgr.S.Init();
        // At noon, hour 13 and hour 12 itself still mean today, while 9 and 0 move to the 19th.
        // The interval is passed on only when repeating is asked for, so 60 minutes leave no trace
        // in the first two cases.
        NotificationMgr.S.SendNotification("Title", "Text", hour, repeats, minutes);
        AssertTrace($"start 001_/GP/4 001_:Title:Text:{expected}:default");
    }

    [IsolatedFact]
    public void AnEmptyIconLeavesTheDefault()
    {
        // An empty icon reaches the service as null, and the one-day interval is dropped because
        // repeating is off.
        NotificationMgr.S.SendNotification("A", "B", Clock.Now, false, TimeSpan.FromDays(1), "");
        NotificationMgr.S.SendNotification("A", "B", Clock.Now, false, TimeSpan.Zero, "bell");
        AssertTrace("001_:A:B:18T12:00:default 001_:A:B:18T12:00:bell");
    }

    [IsolatedTheory]
    [InlineData("recorder", 1)]
    [InlineData("appsflyer", 0)]
    public void AnActionIsReportedButNotForAttribution(string platform, int reportCount)
    {
        var reports = RecordingAnalytics.Attach(platform);
        NotificationMgr.S.OnAction("open");
        Assert.Equal(reportCount, reports.Take("Notification_Action").Length);
    }

    void INotificationService.Initialize() => Note("start");

    void INotificationService.AddChannel(NotificationChannel channel) =>
        Note($"{channel.Id}/{channel.Name}/{channel.Importance}");

    void INotificationService.Schedule(LocalNotification sent, string channelId)
    {
        var repeat = sent.RepeatInterval is { } interval ? $"+{interval}" : "";
        // Writes day and time only, adds the interval when there is one, and shows a null icon as
        // "default".
        Note($"{channelId}:{sent.Title}:{sent.Text}:{sent.FireTime:dd'T'HH':'mm}{repeat}:{sent.SmallIcon ?? "default"}");
    }
}
