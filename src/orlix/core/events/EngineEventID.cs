namespace Orlix;

/// <summary>The framework's events. They share the bus with the game's (from 0) and the SDK layer's (from 2000000).</summary>
public enum EngineEventID
{
    /// <summary>The lower bound of these ids; never sent.</summary>
    EngineEventIDMin = 1000000,
    OnPanelUpdate = 1000001,
    OnGuideIdChange = 1000002,

    /// <summary>Carries one bool: whether the application has the focus.</summary>
    OnApplicationFocusChange = 1000003,

    /// <summary>Carries one bool: whether the application is paused.</summary>
    OnApplicationPauseChange = 1000004,

    /// <summary>Follows <see cref="OnApplicationPauseChange"/> with the same bool, once all its listeners have run.</summary>
    OnAfterApplicationPauseChange = 1000005,

    /// <summary>Follows <see cref="OnApplicationFocusChange"/> with the same bool, once all its listeners have run.</summary>
    OnAfterApplicationFocusChange = 1000006,
    OnApplicationQuit = 1000007,
    BackKeyDown = 1000008,
    OnShare2Social = 1000009,
    OnAchievementComplate = 1000010,
    OnAchievementFinish = 1000011,

    /// <summary>The local date has changed. Comes up to a minute after midnight.</summary>
    OnDateUpdate = 1000012,
    OnSignStateChange = 1000013,
    OnShareCaptureBegin = 1000014,
    OnShareCaptureEnd = 1000015,
    OnLanguageChange = 1000016,
    OnLanguageTableSwitchFinish = 1000017,
    OnNeedShowBanner = 1000018,
    OnNeedHideBanner = 1000019,
    OnWorldHandBeClick = 1000020,
    OnWebSocketClose = 1000021,
    OnWebSocketOpen = 1000022,
    OnWebSocketHeart = 1000023,
    OnWebSocketReConnect = 1000024,
    OnWebsocketBinaryRecv = 1000025,
    OnWebsocketStringMsg = 1000026,
    OnWebsocketError = 1000027,
    OnRewardAdsSuccess = 1000028,
}
