using Vendors;

namespace Orlix;

/// <summary>Starts Firebase and logs its analytics events. Those that come before it is ready are dropped.</summary>
[TMonoSingleton("[SDK]/FirebaseMgr")]
public partial class FirebaseMgr : TMonoSingleton<FirebaseMgr>, IFirebaseAdapter, ISDKAdapter
{
    private static IFirebaseAdapter? m_Adapter;

    private FirebaseConfig m_Config = new();
    private IFirebaseApp? m_App;
    private bool m_Init;

    private static IFirebaseSdk sdk => Vendor<IFirebaseSdk>.Current;

    public void Init()
    {
        m_Init = false;
        m_Adapter = new AndroidFirebaseAdapter();

        // Read here, since the check may end on another thread, where no asset can be loaded.
        m_Config = SDKConfig.S?.firebaseConfig ?? m_Config;
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, OnSDKConfSuccFetched);
        sdk.CheckDependencies(OnDependenciesChecked);
    }

    public void AfInitSuccessEvent() => m_Adapter?.AfInitSuccessEvent();

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig) =>
        throw new NotSupportedException("The Firebase manager is started by Init.");

    public void CustomEvent(string eventID) => LogEvent(eventID);

    public void CustomEvent(string eventID, string key, double value) => LogEvent(eventID, (key, value));

    public void CustomEvent(string eventID, string key, int value) => LogEvent(eventID, (key, value));

    public void CustomEvent(string eventID, string key, string value) => LogEvent(eventID, (key, value));

    public void CustomEventWithStruct(string eventID, Dictionary<string, string> parameters) =>
        LogEvent(eventID, [.. parameters.Select(entry => (entry.Key, (object)entry.Value))]);

    /// <summary>An event that is worth <paramref name="ecpm"/> US dollars.</summary>
    public void CustomEventWithTaichi25(string eventID, double ecpm) => LogEvent(eventID, ("value", ecpm), ("currency", "USD"));

    public void CustomEventWithTaichi30(float ecpm) => CustomEventWithTaichi25(DataAnalysisDefine.Total_Ads_Revenue_001, ecpm);

    private void OnDependenciesChecked(FirebaseAvailability status)
    {
        if (status != FirebaseAvailability.Available)
        {
            PlatformLog.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        m_App = sdk.DefaultApp;
        Log.i("Firebase init");
        sdk.LogEvent("login");
        StartRemoteConfig();

        // Whoever holds the token can send messages to this device, so it stays out of the log.
        sdk.TokenReceived += _ => Log.i("Firebase registration token received");
        sdk.MessageReceived += sender => Log.i("Firebase message received from {0}", sender);
        m_Init = true;
    }

    private void LogEvent(string eventID, params (string Key, object Value)[] parameters)
    {
        if (m_Init)
        {
            sdk.LogEvent(eventID, parameters);
        }
    }
}
