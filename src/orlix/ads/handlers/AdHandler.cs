namespace Orlix;

/// <summary>Drives one ad unit of one network: keeps its state, backs off after a failure and reports to its interface.</summary>
/// <remarks>The <c>HandleOn…</c> methods may be called on any thread and take effect in the order of the calls.</remarks>
public partial class AdHandler
{
    protected AdState m_AdState;
    protected IAdAdapter m_Adapter = null!;
    protected TDAdConfig m_Config = null!;
    protected AdInterface m_AdInterface = null!;
    protected readonly Dictionary<string, string> m_AfDataDic = [];

    private readonly CallbackQueue m_Callbacks = new();
    private int m_ResetTimer;
    private int m_FailedWaitDuration = 10;
    private PlatformAdHandlerState m_PlatformAdHandlerState = null!;

    /// <summary>Whether a waterfall may ask this unit to load.</summary>
    public virtual bool isAdHandleEnable => true;

    public virtual bool isAdReady => false;

    public virtual bool isInstanceAd => false;

    /// <summary>The seconds of back-off, once the unit has loaded for the first time.</summary>
    public virtual int failedWaitDuration => 10;

    public virtual int failedWaitAddOffset => 3;

    /// <summary>Whether the unit backs off after each show, as it does after a failure.</summary>
    public virtual bool isFrquencyControl => false;

    /// <summary>False for a while after a serious failure of any unit of this network and format.</summary>
    public bool isAdPlatformEnable => m_PlatformAdHandlerState.isEnable;

    public TDAdConfig adConfig { get => m_Config; set => m_Config = value; }

    public IAdAdapter adAdapter => m_Adapter;

    public AdState adState => m_AdState;

    public int ecpm => m_Config.ecpm + m_Adapter.adPlatformScore;

    protected bool hasUnitID => !string.IsNullOrEmpty(m_Config.unitID);

    /// <summary>Orders handlers by <see cref="ecpm"/>, highest first.</summary>
    public static int CompareByEcpm(AdHandler a, AdHandler b) => b.ecpm.CompareTo(a.ecpm);

    public virtual void SetAdConfig(TDAdConfig config)
    {
        m_Config = config;
        m_PlatformAdHandlerState = PlatformAdHandlerState.GetAdHandlerState(config);
        m_FailedWaitDuration = AdInterface.AD_FAILED_WAIT_DURATION;
    }

    public void BindAdapter(IAdAdapter adapter) => m_Adapter = adapter;

    public void SetAdInterface(AdInterface adInterface) => m_AdInterface = adInterface;

    public virtual bool ShowAd() => false;

    public virtual bool PreLoadAd() => false;

    public virtual void RefreshAd() { }

    public virtual void HideAd() { }

    public virtual void SyncAdPosition() { }

    /// <summary>Starts the back-off, at whose end the unit may load again.</summary>
    public void SetAdStateFailed()
    {
        m_AdState = AdState.Failed;
        TimerSlot.Restart(ref m_ResetTimer, ResetAdState, m_FailedWaitDuration);
    }

    /// <summary>Lets go of an ad that has failed or been closed.</summary>
    protected virtual void DoCleanAd() { }

    /// <summary>Runs an action on the main thread, after the callbacks that came before it.</summary>
    protected void PostInOrder(Run action) => m_Callbacks.Post(action);

    /// <summary>Enters <paramref name="state"/> if the network accepted, and tells whether the unit is in it.</summary>
    protected bool EnterIf(bool accepted, AdState state)
    {
        if (accepted)
        {
            m_AdState = state;
        }

        return m_AdState == state;
    }

    /// <summary>Has an idle unit load through <paramref name="doPreLoad"/>, and tells whether that set it loading.</summary>
    protected bool PreLoadIfIdle(Func<bool> doPreLoad)
    {
        if (m_AdState != AdState.NONE || !hasUnitID)
        {
            return false;
        }

        bool accepted = doPreLoad();
        if (!accepted)
        {
            Log.i("AD-PreLoadAd:{0} - Failed", m_Config.id);
        }

        return EnterIf(accepted, AdState.Loading);
    }

    private void ResetAdState(int count)
    {
        m_ResetTimer = TimerSlot.None;
        if (m_AdState == AdState.Failed)
        {
            m_AdState = AdState.NONE;
        }

        m_AdInterface.PreLoadAd();
    }
}
