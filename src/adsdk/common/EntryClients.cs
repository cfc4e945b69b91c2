/*
 * Sets out what a platform has to supply for SDK settings, stored configuration and screen
 * queries, so that callers need not name a platform class. ClientFactory picks the implementation
 * that stands behind each interface. A member added here must also be added to the dummies, or the
 * build breaks.
 */
namespace HalvexAdSdk.Common;

/// <summary>Carries out <see cref="HalvexAds"/> on one platform.</summary>
public interface IHalvexClient
{
    void Init(string? appId);
    void SetGdprConsent(bool consent);
    void SetLogEnable(bool enable);
    void SetTestMode(bool testMode);
    void SetTestServer(string? testServer);
    void SetNetworkDebugMode(bool debugMode);
    void SetNetworkDebugMode(Network network, bool debugMode);
    void SetNetworkTestMode(bool testMode);
    void SetNetworkTestMode(Network network, bool testMode);
    /// <summary>
    /// The Android client takes this call and does nothing, so callers need no platform check.
    /// </summary>
    void SetiOSAppPauseOnBackground(bool pause);
    void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs);
    void SetSegment(Segment? segment);
    void SetDownloadConfirmNetwork(DownloadNetwork network);
    void SetLineItemFilter(LineItemFilter? filter);
    string? GetUid();
}

/// <summary>Carries out <see cref="HalvexConfigUtil"/> on one platform.</summary>
public interface IHalvexConfigUtilClient
{
    string? GetAppId();
    string? GetAdUnitId(string? name);
    string? GetChannel();
    string? GetString(string? name);
}

/// <summary>Carries out <see cref="ScreenUtil"/> on one platform.</summary>
public interface IScreenUtilClient
{
    bool IsPortrait();
    bool IsTablet();
}
