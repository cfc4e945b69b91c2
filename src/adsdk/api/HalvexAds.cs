using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>Starts the SDK and changes its global settings. Nothing is kept here: each call goes to the SDK at once.</summary>
public static class HalvexAds
{
    private static readonly IHalvexClient mClient;

    // Here and in the other entries, a static constructor pins the first call into the SDK to the first use of the class.
    static HalvexAds() => mClient = GetHalvexClient();

    public static IHalvexClient GetHalvexClient() => ClientFactory.HalvexClientInstance();

    public static void Init(string? appId) => mClient.Init(appId);

    public static void SetGdprConsent(bool consent) => mClient.SetGdprConsent(consent);

    public static void SetLogEnable(bool enable) => mClient.SetLogEnable(enable);

    public static void SetTestMode(bool testMode) => mClient.SetTestMode(testMode);

    public static void SetTestServer(string? testServer) => mClient.SetTestServer(testServer);

    public static void SetNetworkDebugMode(bool debugMode) => mClient.SetNetworkDebugMode(debugMode);

    public static void SetNetworkDebugMode(Network network, bool debugMode) => mClient.SetNetworkDebugMode(network, debugMode);

    public static void SetNetworkTestMode(bool testMode) => mClient.SetNetworkTestMode(testMode);

    public static void SetNetworkTestMode(Network network, bool testMode) => mClient.SetNetworkTestMode(network, testMode);

    public static void SetiOSAppPauseOnBackground(bool pause) => mClient.SetiOSAppPauseOnBackground(pause);

    public static void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetGlobalNetworkConfigs(networkConfigs);

    public static void SetSegment(Segment? segment) => mClient.SetSegment(segment);

    public static void SetDownloadConfirmNetwork(DownloadNetwork network) => mClient.SetDownloadConfirmNetwork(network);

    public static void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);

    public static string? GetUid() => mClient.GetUid();
}
