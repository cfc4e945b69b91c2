namespace Orlix;

/// <summary>The SDK layer's events on the global bus.</summary>
public enum SDKEventID
{
    SDKEventIDMin = 2000000,
    OnNoAdModeChange = 2000001,
    OnFBRefreshPlayerInfoEvent = 2000002,
    OnFBLoginEvent = 2000003,
    OnFBLogoutEvent = 2000004,
    OnFBRefreshSelfScoreEvent = 2000005,
    OnFBRefreshRankScoreEvent = 2000006,
    OnFBRefreshFriendEvent = 2000007,
    OnFBPostScoreEvent = 2000008,
    OnFBRetrievePhoto = 2000009,
    OnShareImageFinish = 2000010,
    OnPurchaseInitSuccess = 2000011,
    OnPurchaseInitFailed = 2000012,
    OnPurchaseSuccess = 2000013,

    /// <summary>The receipt has been judged. A bool, true when it is valid; after false, the error's text.</summary>
    OnPurchaseValidated = 2000014,
    OnPurchaseValidateTimeout = 2000015,
    OnPurchaseProgressing = 2000016,
    OnSubscriptionLoaded = 2000017,
    OnPurchaseFailed = 2000018,
    OnFBRequestFinsh = 2000019,
    OnAppWallClosed = 2000020,
    OnInstanceIDGet = 2000021,
    OnCountryCodeGet = 2000022,

    /// <summary>The install's attribution has arrived.</summary>
    OnSDKConfSuccFetched = 2000023,

    /// <summary>The attribution service has answered. One bool: whether it gave an attribution.</summary>
    OnSDKConfFetched = 2000024,
    OnLibraABAllFetch = 2000025,
    OnMixViewViewClicked = 2000026,
    OnMixViewViewShowed = 2000027,

    /// <summary>The first permission answer of the run has been handled.</summary>
    OnPemissionCallBack = 2000028,
    OnWithDrawTaskSuccess = 2000029,
    OnWithDrawTaskfail = 2000030,
    OnGetVarnexUid = 2000031,

    /// <summary>A rewarded ad has paid. One double: its revenue times 1000, negative when unknown.</summary>
    OnAdECPM = 2000032,

    /// <summary>An interstitial has closed. One double: its revenue times 1000.</summary>
    OnInterAdECPM = 2000033,
    OnAdECPM_R = 2000034,
    OnAFStatusFetched = 2000035,

    /// <summary>The remote values have been handed over, whether or not the fetch succeeded.</summary>
    OnFirebaseRemoteFinish = 2000036,
    OnReceiveVNXShareEvent = 2000037,
    OnRefreshVarnexData = 2000038,
}
