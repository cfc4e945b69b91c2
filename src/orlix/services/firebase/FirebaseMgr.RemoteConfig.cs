using Vendors;

namespace Orlix;

// One fetch a run, its hand-over to those who use the values, and the A/B event.
public partial class FirebaseMgr
{
    private const string InterstitialKey = "intervideo_config";

    // Each list is in the order in which its consumer takes the texts: the widest tier first.
    private static readonly (string Key, string Default)[] s_RevenueTiers =
    [
        ("Taichi25_Top50Percent", "id=32"),
        ("Taichi25_Top40Percent", "id=46"),
        ("Taichi25_Top30Percent", "id=65"),
        ("Taichi25_Top20Percent", "id=96"),
        ("Taichi25_Top10Percent", "id=162"),
    ];

    private static readonly (string Key, string Default)[] s_FirstDayTiers =
    [
        ("LevelEvents_Top40Percent", "id=14"),
        ("LevelEvents_Top35Percent", "id=16"),
        ("LevelEvents_Top30Percent", "id=18"),
        ("RewardVideo_Top40Percent", "id=1"),
        ("RewardVideo_Top35Percent", "id=5"),
        ("RewardVideo_Top30Percent", "id=6"),
    ];

    private bool m_RemoteFinish;
    private bool m_RemoteSuccess;
    private bool m_AfSuccess;

    /// <summary>Whether the player is in group "b". False until the fetch has ended.</summary>
    public bool GetABTest() => m_RemoteFinish && RemoteText(m_Config.remoteName) == "b";

    public void OnSDKConfSuccFetched(int key, params object[] args)
    {
        AfInitSuccessEvent();
        m_AfSuccess = true;
        TrySendABEvent();
    }

    private void StartRemoteConfig()
    {
        if (m_App is not { RemoteConfig: var remote })
        {
            Log.e("Firebase init error!");
            return;
        }

        var defaults = s_RevenueTiers.Concat(s_FirstDayTiers).ToDictionary();
        defaults[m_Config.remoteName] = "a";
        defaults[InterstitialKey] = m_Config.remoteInter;
        remote.SetDefaults(defaults);

        Log.i("Firebase is fetching the remote values");
        remote.Fetch(TimeSpan.Zero, outcome => FrameLoop.Post(() => OnFetched(remote, outcome)));
        HandOverCoolDown();
    }

    private void HandOverCoolDown() => AdsMgr.S.InitRemoteInterCd(RemoteText(InterstitialKey));

    private void OnFetched(IFirebaseRemoteConfig remote, FetchOutcome outcome)
    {
        m_RemoteFinish = true;
        Log.i("remoteconfig " + outcome);
        if (outcome == FetchOutcome.Failure)
        {
            Log.e("Firebase.RemoteConfig.LastFetchStatus.Failure");
        }
        else if (outcome == FetchOutcome.Success)
        {
            // Not awaited: what is handed over below is what an earlier run activated, or else the defaults.
            remote.FetchAndActivate();
            m_RemoteSuccess = true;
        }

        // The texts come from a server. One that a consumer cannot take must not keep the others from theirs.
        PlatformLog.Guard(() => TaichiMgr.S.Init25(RemoteTexts(s_RevenueTiers)));
        PlatformLog.Guard(() => GgMgr.S.Init(RemoteTexts(s_FirstDayTiers)));
        PlatformLog.Guard(HandOverCoolDown);
        TrySendABEvent();
        EventSystem.S.Send(SDKEventID.OnFirebaseRemoteFinish);
    }

    /// <summary>Names a campaign user's group, once an install, when both the fetch and the attribution have succeeded.</summary>
    private void TrySendABEvent()
    {
        const string eventID = "w_user_segment";
        var sentKey = "ABTest" + m_Config.remoteName;
        if (!m_Init || !m_RemoteSuccess || !m_AfSuccess || AppsFlyerInstance.isOrganic || Preferences.GetInt(sentKey) != 0)
        {
            return;
        }

        Dictionary<string, string> segment = new()
        {
            ["description"] = m_Config.description,
            ["type"] = RemoteText(m_Config.remoteName),
        };
        DataAnalysisMgr.S.CustomEventDic(eventID, segment);
        CustomEventWithStruct(eventID, segment);
        Preferences.SetInt(sentKey, 1);
    }

    private string RemoteText(string key) => m_App!.RemoteConfig.GetText(key);

    private object[] RemoteTexts((string Key, string Default)[] tiers) => [.. tiers.Select(tier => RemoteText(tier.Key))];
}
