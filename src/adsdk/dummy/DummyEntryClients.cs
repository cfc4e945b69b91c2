/*
 * Answers the settings, configuration and screen interfaces without touching any SDK, so the
 * public entry points keep working when there is none. Settings are dropped, not stored, and
 * cannot be read back later. ClientFactory also uses the configuration class on iOS, so a change
 * to it reaches further than the None platform.
 */
namespace HalvexAdSdk.Common;

/// <summary>Takes every setting and starts nothing.</summary>
public sealed class DummyHalvexClient : IHalvexClient
{
    public void Init(string? appId) { }
    public void SetGdprConsent(bool consent) { }
    public void SetLogEnable(bool enable) { }
    public void SetTestMode(bool testMode) { }
    public void SetTestServer(string? testServer) { }
    public void SetNetworkDebugMode(bool debugMode) { }
    public void SetNetworkDebugMode(Network network, bool debugMode) { }
    public void SetNetworkTestMode(bool testMode) { }
    public void SetNetworkTestMode(Network network, bool testMode) { }
    public void SetiOSAppPauseOnBackground(bool pause) { }
    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) { }
    public void SetSegment(Segment? segment) { }
    public void SetDownloadConfirmNetwork(DownloadNetwork network) { }
    public void SetLineItemFilter(LineItemFilter? filter) { }
    public string? GetUid() => "";
}

/// <summary>A configuration in which every value is empty.</summary>
public sealed class DummyHalvexConfigUtilClient : IHalvexConfigUtilClient
{
    public string? GetAppId() => "";
    /// <summary>
    /// The name is not looked at, so null and unknown names are answered like any other.
    /// </summary>
    public string? GetAdUnitId(string? name) => "";
    public string? GetChannel() => "";
    public string? GetString(string? name) => "";
}

/// <summary>Says no to both questions.</summary>
public sealed class DummyScreenUtilClient : IScreenUtilClient
{
    /// <summary>
    /// Measures nothing: layout code that branches on this takes its non-portrait path whatever the
    /// real screen is.
    /// </summary>
    public bool IsPortrait() => false;
    public bool IsTablet() => false;
}
