namespace Orlix;

/// <summary>The one way to report analytics: it hands each report to every vendor's adapter, in a fixed order.</summary>
/// <remarks>Main thread only. Reports made before <see cref="InitSupplement"/> are dropped, not queued.</remarks>
[TMonoSingleton("[SDK]/DataAnalysisMgr")]
public partial class DataAnalysisMgr : TMonoSingleton<DataAnalysisMgr>, IDataAnalysisAdapter, ISDKAdapter, IPanelEventLogger
{
    private const string OpenUdidKey = "open_udid";
    private const float AnalysisTickSeconds = 30;
    private const float RetentionCheckDelay = 5;

    private readonly List<IDataAnalysisAdapter> m_Adapters = [];
    private int m_AnalysisTimer = -1;
    private bool m_IsAdapterInited;
    private Dictionary<string, object> m_DicCommonData = [];

    public string Platform => "";

    public bool isAdapterInited => m_IsAdapterInited;

    /// <summary>The properties that some vendors attach to every event.</summary>
    public Dictionary<string, object> dicCommonData => m_DicCommonData;

    /// <summary>Starts the panel reports and the install-day bookkeeping.</summary>
    public void Init()
    {
        UIMgr.S.panelEventLogger = this;
        InitDataAnalysisEnv();
        Log.i("Init[DataAnalysisMgr]");
    }

    /// <summary>Starts the vendors. Call once the permissions are settled.</summary>
    public void InitSupplement()
    {
        InitSupportedAdapter(SDKConfig.S);
        m_IsAdapterInited = true;
        m_AnalysisTimer = Timer.S.Post2Really(OnAnalysisTimeTick, AnalysisTickSeconds, -1);
        Timer.S.Post2Really(_ => CheckRetention(false), RetentionCheckDelay);
    }

    public int GetPriorityScore() => throw new NotSupportedException("The analytics facade has no priority.");

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig) =>
        throw new NotSupportedException("The analytics facade is started by Init.");

    /// <summary>Keeps the map itself as the common properties, and sends them as the user's.</summary>
    public void SetCommonData(Dictionary<string, object> data)
    {
        m_DicCommonData = data;
        if (!data.ContainsKey(OpenUdidKey))
        {
            data[OpenUdidKey] = AccountMgr.S.GetOpenUdid();
        }

        SetUserData(data);
    }

    public void OnApplicationQuit()
    {
        if (isApplicationQuit)
        {
            return;
        }

        if (m_AnalysisTimer > 0)
        {
            Timer.S.Cancel(m_AnalysisTimer);
            m_AnalysisTimer = -1;
        }

        ToAll(adapter => adapter.OnApplicationQuit());
    }

    public void OnApplicationFocus() => ToAll(adapter => adapter.OnApplicationFocus());

    public void SetUserData(Dictionary<string, object> data) => ToAll(adapter => adapter.SetUserData(data));

    public void SetUserLevel(int level) => ToAll(adapter => adapter.SetUserLevel(level));

    public void LevelBegin(string levelID) => ToAll(adapter => adapter.LevelBegin(levelID));

    public void LevelComplate(string levelID) => ToAll(adapter => adapter.LevelComplate(levelID));

    public void LevelFailed(string levelID, string reason) => ToAll(adapter => adapter.LevelFailed(levelID, reason));

    /// <summary>Reaches every vendor but AppsFlyer.</summary>
    public void CustomEvent(string eventID, object? label = null) =>
        ToAllButAppsflyer(adapter => adapter.CustomEvent(eventID, label));

    public void CustomEventWithAppsflyer(string eventID, object? label = null) =>
        ToAll(adapter => adapter.CustomEvent(eventID, label));

    public void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null) =>
        ToAll(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) =>
        ToAll(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        ToAll(adapter => adapter.CustomEventDic(eventID, dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) =>
        ToAll(adapter => adapter.CustomEventDic(eventID, dic));

    public void CustomEventDicWithoutAppsflyer(string eventID, Dictionary<string, string>? dic) =>
        ToAllButAppsflyer(adapter => adapter.CustomEventDic(eventID, dic));

    public void CustomEventDurationStart(string eventID) => ToAll(adapter => adapter.CustomEventDurationStart(eventID));

    public void CustomEventDuration(string eventID, long duration) =>
        ToAll(adapter => adapter.CustomEventDuration(eventID, duration));

    public void CustomEventMapValue(string key, string value) => ToAll(adapter => adapter.CustomEventMapValue(key, value));

    public void CustomEventMapSend(string eventID) => ToAll(adapter => adapter.CustomEventMapSend(eventID));

    public void Pay(double cash, double coin) => ToAll(adapter => adapter.Pay(cash, coin));

    /// <summary>Reports a product, whose price is in cents.</summary>
    public void Pay(TDPurchase data) => Pay(data.price / 100.0, data.itemNum);

    public void CheckRemoteConfig() => ToAll(adapter => adapter.CheckRemoteConfig());

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) =>
        ToAll(adapter => adapter.AddIgnoreEvent(adapterClassName, eventIDs));

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) =>
        ToAll(adapter => adapter.AddWhiteListEvent(adapterClassName, eventIDs));

    protected override void OnQuit() => OnApplicationQuit();

    /// <summary>The place for periodic reports. The game has none.</summary>
    private void OnAnalysisTimeTick(int count) { }

    private void ToAll(Action<IDataAnalysisAdapter> report) => m_Adapters.ForEach(report);

    private void ToAllButAppsflyer(Action<IDataAnalysisAdapter> report)
    {
        foreach (var adapter in m_Adapters.Where(adapter => adapter.Platform != AppsflyerDataAdapter.PlatformKey))
        {
            report(adapter);
        }
    }
}
