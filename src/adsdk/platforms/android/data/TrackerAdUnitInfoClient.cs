namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads an ad unit's tracker report of the Android SDK.</summary>
public sealed class TrackerAdUnitInfoClient(BridgeObject? adUnitInfo) : ITrackerAdUnitInfoClient
{
    private readonly BridgeObject? mAdUnitInfo = adUnitInfo;

    public AdUnit GetAdUnit() => AdUnitClient.Wrap(mAdUnitInfo.Child("getAdUnit"));
    public AdContentInfo GetAdContentInfo() => AdContentInfoClient.Wrap(mAdUnitInfo.Child("getAdContentInfo"));
}
