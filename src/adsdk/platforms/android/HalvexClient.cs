/*
 * Forwards each SDK setting to one Java object through the bridge. Plain values pass straight
 * through, while networks, segments and configurations are first turned into Java objects by
 * Utils. The single instance is reached through Instance, and the Java object is fetched when that
 * instance is created.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's default instance.</summary>
public sealed class HalvexClient : IHalvexClient
{
    private static readonly HalvexClient sInstance;

    private readonly BridgeObject mHalvex = new BridgeClass(Utils.HalvexClassName).CallStatic<BridgeObject>("getDefault");

    /// <summary>
    /// An explicit static constructor delays creation until the class is first used, so the bridge
    /// is not touched while another platform is selected.
    /// </summary>
    static HalvexClient() => sInstance = new HalvexClient();

    private HalvexClient() { }

    public static HalvexClient Instance => sInstance;

    /// <summary>
    /// The activity is looked up at the time of the call, not kept from construction.
    /// </summary>
    public void Init(string? appId) => mHalvex.Call("init", Utils.GetActivity(), appId);

    public void SetGdprConsent(bool consent) => mHalvex.Call("setGdprConsent", consent);

    public void SetLogEnable(bool enable) => mHalvex.Call("setLogEnable", enable);

    public void SetTestMode(bool testMode) => mHalvex.Call("setTestMode", testMode);

    public void SetTestServer(string? testServer) => mHalvex.Call("setTestServer", testServer);

    public void SetNetworkDebugMode(bool debugMode) => mHalvex.Call("setNetworkDebugMode", debugMode);

    public void SetNetworkDebugMode(Network network, bool debugMode) =>
        mHalvex.Call("setNetworkDebugMode", Utils.ToJavaNetwork(network), debugMode);

    public void SetNetworkTestMode(bool testMode) => mHalvex.Call("setNetworkTestMode", testMode);

    public void SetNetworkTestMode(Network network, bool testMode) =>
        mHalvex.Call("setNetworkTestMode", Utils.ToJavaNetwork(network), testMode);

    /// <summary>Means nothing on Android.</summary>
    public void SetiOSAppPauseOnBackground(bool pause) { }

    /// <summary>
    /// Null is sent on as an empty configuration object, not as a Java null.
    /// </summary>
    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mHalvex.Call("setGlobalNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetSegment(Segment? segment) => mHalvex.Call("setSegment", Utils.ToJavaSegment(segment));

    /// <summary>
    /// Sends the enum's number itself, whereas the Network overloads above send a Java object, so
    /// the numbers of DownloadNetwork must match the SDK's.
    /// </summary>
    public void SetDownloadConfirmNetwork(DownloadNetwork network) => mHalvex.Call("setDownloadConfirmNetwork", (int)network);

    /// <summary>
    /// A null filter is still wrapped, and the wrapper then accepts every line item, which is how
    /// an earlier filter is lifted.
    /// </summary>
    public void SetLineItemFilter(LineItemFilter? filter) => mHalvex.Call("setLineItemFilter", new AndroidLineItemFilter(filter));

    public string? GetUid() => mHalvex.Call<string?>("getUid");
}
