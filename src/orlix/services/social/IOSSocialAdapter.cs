using Vendors;

namespace Orlix;

/// <summary>The leaderboards and achievements of iOS. Requests are ignored until the player is signed in.</summary>
public sealed class IOSSocialAdapter : AbstractSocialAdapter
{
    private const string StoreHost = "apps.apple.com";

    private bool m_GameCenterState;

    public override bool supportShare2Social => true;

    private static IGameServices services => Vendor<IGameServices>.Current;

    public override string GetMarketDetailPageURL() => $"itms-apps://{StoreHost}/app/id{SDKConfig.S?.iosAppID}";

    public override void ShowLeaderboardUI()
    {
        if (m_GameCenterState)
        {
            services.ShowLeaderboards();
        }
        else
        {
            Log.i("GameCenter Not Auth Now.");
        }
    }

    public override void ReportScore(string leaderboard, long score)
    {
        if (!m_GameCenterState)
        {
            return;
        }

        if (string.IsNullOrEmpty(leaderboard))
        {
            Log.e("Invalid Leaderboard.");
        }
        else if (TDSocialAdapterTable.GetData(leaderboard) is not { } row)
        {
            Log.w("Not Find Leaderboard Data:" + leaderboard);
        }
        else if (string.IsNullOrEmpty(row.Param1))
        {
            Log.w("Invalid GameCenter leaderboard Config");
        }
        else
        {
            services.SubmitScore(row.Param1, score, result => Log.i("[GameCenter]OnReportScoreEvent:" + result));
        }
    }

    public override void ShowAchievmentsUI()
    {
        if (m_GameCenterState)
        {
            services.ShowAchievements();
        }
    }

    public override void ReportAchievementsUI(string achievementID, double progress)
    {
        if (m_GameCenterState)
        {
            services.SubmitProgress(achievementID, progress, result => Log.i("[GameCenter]OnReportAchievementsEvent:" + result));
        }
    }

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (services.LocalPlayer is not { } player)
        {
            return false;
        }

        player.SignIn(OnAuthenticatedEvent);
        m_GameCenterState |= player.IsSignedIn;
        return true;
    }

    private void OnAuthenticatedEvent(bool ok)
    {
        m_GameCenterState = services.LocalPlayer?.IsSignedIn ?? false;
        Log.i($"[GameCenter]OnAuthenticatedEvent:{ok} Auth:{m_GameCenterState}");
    }
}
