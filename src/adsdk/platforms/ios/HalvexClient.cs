/*
 * Forwards app-wide settings to the iOS library through one shared instance. Networks go as their
 * enum numbers, and configs and segments are first built as native objects by Conversions. The
 * line item filter makes a round trip: SetLineItemFilter keeps it in the instance, and the library
 * calls back through sAccept, which uses the filter held at that moment.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Starts the iOS library and changes its global settings.</summary>
public sealed class HalvexClient : IHalvexClient
{
    private static readonly HalvexClient sInstance;
    /// <summary>
    /// The static field keeps the delegate from being collected while the library can call it. It
    /// is built before the static constructor sets sInstance, so Instance is read only when the
    /// callback runs.
    /// </summary>
    private static readonly HVADLineItemFilterCallback sAccept = lineItem => Callbacks.Accept(Instance.mLineItemFilter, lineItem);

    private LineItemFilter? mLineItemFilter;

    static HalvexClient() => sInstance = new HalvexClient();

    private HalvexClient() { }

    public static HalvexClient Instance => sInstance;

    public void Init(string? appId) => HVADInit(appId);

    public void SetGdprConsent(bool consent) => HVADSetGdprConsent(consent);

    public void SetLogEnable(bool enable) => HVADSetLogEnable(enable);

    public void SetTestMode(bool testMode) => HVADSetTestMode(testMode);

    public void SetTestServer(string? testServer) => HVADSetTestServer(testServer);

    public void SetNetworkDebugMode(bool debugMode) => HVADSetGlobalNetworkDebugMode(debugMode);

    public void SetNetworkDebugMode(Network network, bool debugMode) => HVADSetNetworkDebugMode((int)network, debugMode);

    public void SetNetworkTestMode(bool testMode) => HVADSetGlobalNetworkTestMode(testMode);

    public void SetNetworkTestMode(Network network, bool testMode) => HVADSetNetworkTestMode((int)network, testMode);

    public void SetiOSAppPauseOnBackground(bool pause) => HVADSetiOSAppPauseOnBackground(pause);

    /// <summary>
    /// Null sends an empty set of configs; the call is still made.
    /// </summary>
    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetGlobalNetworkConfigs(Conversions.ToNative(networkConfigs));

    public void SetSegment(Segment? segment) => HVADSetSegment(Conversions.ToNative(segment));

    /// <summary>Means nothing on iOS.</summary>
    public void SetDownloadConfirmNetwork(DownloadNetwork network) { }

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Null is ignored and the earlier filter stays. The field is set before the callback is
        // registered, so a call that comes at once finds the filter.
        if (filter is not null)
        {
            mLineItemFilter = filter;
            HVADSetLineItemFilterCallback(sAccept);
        }
    }

    public string? GetUid() => HVADGetUid();
}
