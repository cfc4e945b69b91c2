using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A named ad slot of one format. It owns the units that the table gives it, best paying first.</summary>
/// <remarks><see cref="InitAdInterface"/> comes before anything else. Main thread only.</remarks>
public class AdInterface
{
    public const int MAX_LOADING_AD_COUNT = 2;
    public const int MAX_LOADED_AD_COUNT = 12;
    public const float FULLSCREEN_AD_LOAD_OFFSET = 3f;
    public const int AD_FAILED_WAIT_DURATION = 50;
    public const int AD_FAILED_ADD_OFFSET = 5;

    /// <summary>Told the new readiness when <see cref="CheckAdState"/> finds it changed.</summary>
    public Action<bool>? On_AdStateUpdateEvent;

    protected readonly List<AdHandler> m_AdHandler = [];
    protected bool m_IsShowing;
    protected string? m_RewardID;
    protected bool m_HasReward;

    private string? m_AdSceneId;
    private int m_AdType;
    private AdSize? m_AdSize;
    private AdPosition m_AdPosition;
    private Vector2Int m_AdCustomGrid;
    private AdEventLogger m_AdLogger = null!;
    private string m_AdInterfaceName = "";
    private IAdInterfaceEventListener? m_EventListener;
    private bool m_PreAdState;

    public string adInterfaceName => m_AdInterfaceName;
    public int adType => m_AdType;
    public string? rewardID => m_RewardID;
    public AdSize? adSize { get => m_AdSize; set => m_AdSize = value; }
    public AdPosition adPosition { get => m_AdPosition; set => m_AdPosition = value; }
    public Vector2Int adCustomGrid { get => m_AdCustomGrid; set => m_AdCustomGrid = value; }

    /// <summary>What the SDK told about the ad that closed last; null when its handler keeps nothing.</summary>
    public AdEventArgs? closedAdArgs { get; private set; }

    /// <summary>The scene that a show is credited to. A value that "ad_scene_config" lists is translated.</summary>
    public string? adSceneId
    {
        get => m_AdSceneId;
        set => m_AdSceneId = TDAdSceneConfigTable.GetData(value) is { } row ? row.sceneId : value;
    }

    public IAdInterfaceEventListener? adEventListener
    {
        get => m_EventListener;
        set
        {
            m_EventListener = value;
            m_AdLogger.adPlacement = value?.adPlacementID;
        }
    }

    public bool isAdReady => isAdStateReady;

    /// <summary>Whether a unit has an ad to show. An interstitial must also be allowed by the pacing.</summary>
    public bool isAdStateReady =>
        (m_AdType != AdType.Interstitial || AdsAnalysisMgr.S.IsInterAvailable())
        && m_AdHandler.Exists(handler => handler.isAdReady);

    protected virtual bool isLogEnable => true;

    public void InitAdInterface(string interfaceName, int adType)
    {
        m_AdInterfaceName = interfaceName;
        m_AdType = adType;
        InitInterfaceView();
        m_AdLogger = new AdEventLogger(adType) { adInterface = interfaceName, isEnable = isLogEnable };
        m_AdLogger.LogIPUInit();
        InitAdHandlerList();
    }

    /// <summary>Makes a unit of each "ad_config" row that names this interface.</summary>
    public void InitAdHandlerList()
    {
        BeforeAdHandlerInit();
        var rows = TDAdConfigTable.GetAdDataByInterface(m_AdInterfaceName);
        if (rows.Count == 0)
        {
            Log.w("Not Find AdConfig For Interface:" + m_AdInterfaceName);
            return;
        }

        foreach (var handler in rows.Select(AdsMgr.S.CreateAdHandler).OfType<AdHandler>())
        {
            m_AdHandler.Add(handler);
            ProcessNewAdHandler(handler);
        }

        AfterAdHandlerInit();
        m_AdHandler.Sort(AdHandler.CompareByEcpm);
        m_AdHandler.ForEach(handler => handler.SetAdInterface(this));
    }

    /// <summary>Adds the units of rows that have appeared since the list was built. None is removed.</summary>
    public void RebuildAdHandlerList() => InitAdHandlerList();

    public List<AdHandler> GetHandlerList() => m_AdHandler;

    /// <summary>The lowest-paying unit of that network.</summary>
    public AdHandler? GetAdHandlerByPlatform(string adPlatform) =>
        m_AdHandler.FindLast(handler => handler.adAdapter.adPlatform == adPlatform);

    public bool CheckIsAdReady(string platform) =>
        m_AdHandler.Exists(handler => handler.isAdReady && handler.adConfig.adPlatform == platform.ToLowerInvariant());

    public void SetAdTag(string? tag) => m_AdLogger.adTag = tag;

    /// <summary>Removes the listener, unless another has taken its place meanwhile.</summary>
    public void RemoveListener(IAdInterfaceEventListener listener)
    {
        if (m_EventListener == listener)
        {
            adEventListener = null;
        }
    }

    public void CheckAdState()
    {
        bool isReady = isAdStateReady;
        if (isReady != m_PreAdState)
        {
            m_PreAdState = isReady;
            On_AdStateUpdateEvent?.Invoke(isReady);
        }
    }

    public virtual bool ShowAd(string? rewardID) => false;

    public virtual void PreLoadAd() { }

    public virtual void SyncAdPosition() { }

    public virtual void HideAd() { }

    /// <summary>Starts the publisher's SDK and shows every unit that is ready, not only the best.</summary>
    public virtual void ShowSplashAD()
    {
        HalvexSplash.StartSdk();
        foreach (var handler in m_AdHandler)
        {
            m_IsShowing |= handler.isAdReady && handler.ShowAd();
        }
    }

    public void OnAdRequest(TDAdConfig config) { }

    public virtual void OnAdLoad(TDAdConfig config) => m_EventListener?.OnAdLoadEvent();

    public virtual void OnAdLoadFailed()
    {
        m_EventListener?.OnAdLoadFailedEvent();
        PreLoadAd();
    }

    public void OnAdOpen()
    {
        // A view is never completed, so it counts as soon as it is seen.
        if (m_AdType == AdType.MixView)
        {
            m_AdLogger.LogIPU(null);
        }
    }

    public void OnAdReward()
    {
        m_HasReward = true;
        m_EventListener?.OnAdRewardEvent();
    }

    public void OnAdClose(TDAdConfig config)
    {
        m_IsShowing = false;
        closedAdArgs = (m_AdHandler.Find(handler => handler.adConfig == config) as AdFullScreenHandler)?.adEventArgs;
        if (m_AdType is AdType.Interstitial or AdType.MixFullScreen || (m_AdType == AdType.RewardedVideo && m_HasReward))
        {
            m_AdLogger.LogIPU(config);
        }

        m_EventListener?.OnAdCloseEvent();
        PreLoadAd();
    }

    public void OnAdClick() => m_EventListener?.OnAdClickEvent();

    public void OnOffwallClose(string rewardid, double currecyCount) =>
        m_EventListener?.OnOffwallCloseEvent(rewardid, currecyCount);

    protected virtual void InitInterfaceView() { }

    protected virtual void BeforeAdHandlerInit() { }

    protected virtual void AfterAdHandlerInit() { }

    protected virtual void ProcessNewAdHandler(AdHandler handler) { }

    /// <summary>The best-paying unit that is not backing off.</summary>
    protected AdHandler? FindBestHandler() => m_AdHandler.Find(handler => handler.adState != AdState.Failed);
}
