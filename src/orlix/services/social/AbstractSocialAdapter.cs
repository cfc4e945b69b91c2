namespace Orlix;

/// <summary>Base of the platforms' adapters. A platform overrides what it has, and ignores the other requests.</summary>
public abstract class AbstractSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    public abstract bool supportShare2Social { get; }

    public abstract string GetMarketDetailPageURL();

    public virtual void ShowLeaderboardUI() { }

    public virtual void ReportScore(string leaderboard, long score) { }

    public virtual void ShowAchievmentsUI() { }

    public virtual void ReportAchievementsUI(string achievementID, double progress) { }

    public virtual void ShareTextWithURL(string title, string msg, string url) { }

    public virtual void ShareTextWithURLByPackage(string title, string msg, string url, string package) { }

    public virtual void OpenMarketRatePage() { }

    public virtual void OpenMarketDownloadPage(string identifyer) { }

    public virtual void ShareImage(string title, string path) { }

    public virtual void RecommandApp(string AppId) { }

    public virtual void NotificationMessage(string title, string message, DateTime date) { }

    public virtual void CleanNotification() { }
}
