namespace Orlix;

/// <summary>Sharing, store pages and leaderboards through the platform's adapter, counted and reported.</summary>
/// <remarks>What goes to the adapter may be called only after <see cref="Init"/>.</remarks>
public sealed partial class SocialMgr : TSingleton<SocialMgr>, ISocialAdapter, ISDKAdapter
{
    public const string ANDROID_FACEBOOK_PACKAGE = "com.facebook.katana";
    public const string ANDROID_INSTAGRAM_PACKAGE = "com.instagram.android";
    public const string ANDROID_TWITTER_PACKAGE = "com.twitter.android";
    public const string SHARE_TIME_RECORD_KEY = "share_key100";

    // The platform never says when a share has ended.
    private const float ShareImageSeconds = 5;

    private static ISocialAdapter? m_Adapter;

    public bool supportShare2Social => adapter.supportShare2Social;

    private static ISocialAdapter adapter =>
        m_Adapter ?? throw new InvalidOperationException("SocialMgr has not been initialised.");

    public void Init()
    {
        var android = new AndroidSocialAdapter();
        m_Adapter = android;
        android.InitWithConfig(SDKConfig.S!, null!);
        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnApplicationFocusChange);
        Log.i("Init[SocialMgr]");
    }

    public int GetPriorityScore() => throw new NotSupportedException("The social manager has no priority.");

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig) =>
        throw new NotSupportedException("The social manager is started by Init.");

    public void ShowLeaderboardUI() => adapter.ShowLeaderboardUI();

    public void ReportScore(string leaderboard, long score) => adapter.ReportScore(leaderboard, score);

    public void ShowAchievmentsUI() => adapter.ShowAchievmentsUI();

    public void ReportAchievementsUI(string achievementID, double progress) =>
        adapter.ReportAchievementsUI(achievementID, progress);

    public void RecommandApp(string AppId) => adapter.RecommandApp(AppId);

    public string GetMarketDetailPageURL() => adapter.GetMarketDetailPageURL();

    public void NotificationMessage(string title, string message, DateTime date) =>
        adapter.NotificationMessage(title, message, date);

    public void CleanNotification() => adapter.CleanNotification();

    public void ShareTextWithURL(string title, string msg, string url)
    {
        adapter.ShareTextWithURL(title, msg, url);
        RecordTextShare();
    }

    public void ShareTextWithURLByPackage(string title, string msg, string url, string package)
    {
        adapter.ShareTextWithURLByPackage(title, msg, url, package);
        RecordTextShare();
    }

    public void ShareImage(string title, string path)
    {
        adapter.ShareImage(title, path);
        Timer.S.Post2Really(_ => EventSystem.S.Send(SDKEventID.OnShareImageFinish), ShareImageSeconds);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }

    /// <summary>How many texts the player has shared. Pictures do not count.</summary>
    public int GetShareTime() => Preferences.GetInt(SHARE_TIME_RECORD_KEY, 0);

    public void OpenMarketRatePage()
    {
        adapter.OpenMarketRatePage();
        RecordShowRatePanel();
    }

    public void OpenMarketDownloadPage(string identifyer)
    {
        adapter.OpenMarketDownloadPage(identifyer);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.CROSS_EXT, identifyer);
    }

    /// <summary>One of the texts "prefix_0", "prefix_1".. that the row "prefix_Count" counts; null if a row is missing.</summary>
    /// <remarks>Rows whose prefix is followed by the language's, as in "greeten_Count", are preferred.</remarks>
    public string? GetRandomLanguageConfig(string prefix)
    {
        string localised = prefix + I18Mgr.S.langugePrefix;
        string key = TDSocialAdapterTable.GetData(localised + "_Count") is null ? prefix : localised;
        if (TDSocialAdapterTable.GetData(key + "_Count") is not { } count)
        {
            Log.e("Not Find RandomLanguageConfig:" + prefix);
            return null;
        }

        var row = TDSocialAdapterTable.GetData($"{key}_{RandomHelper.Range(0, Helper.String2Int(count.Param1))}");
        if (row is null)
        {
            Log.e("Invalid Count Config For RandomLanguageConfig:" + prefix);
        }

        return row?.Param1;
    }

    private void RecordTextShare()
    {
        Preferences.SetInt(SHARE_TIME_RECORD_KEY, GetShareTime() + 1);
        EventSystem.S.Send(EngineEventID.OnShare2Social);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.SHARE_POSTCARD);
    }
}
