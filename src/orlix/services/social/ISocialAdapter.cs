namespace Orlix;

/// <summary>What a platform offers for sharing, store pages, leaderboards and achievements.</summary>
public interface ISocialAdapter
{
    void ShowLeaderboardUI();

    /// <param name="leaderboard">A key of <see cref="TDSocialAdapterTable"/>.</param>
    void ReportScore(string leaderboard, long score);

    void ShowAchievmentsUI();

    void ReportAchievementsUI(string achievementID, double progress);

    void ShareTextWithURL(string title, string msg, string url);

    /// <param name="package">The application that receives the text.</param>
    void ShareTextWithURLByPackage(string title, string msg, string url, string package);

    void OpenMarketRatePage();

    void OpenMarketDownloadPage(string identifyer);

    void ShareImage(string title, string path);

    void RecommandApp(string AppId);

    string GetMarketDetailPageURL();

    bool supportShare2Social { get; }

    void NotificationMessage(string title, string message, DateTime date);

    void CleanNotification();
}
