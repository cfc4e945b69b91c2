using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads an ad unit's tracker report of the iOS library.</summary>
public sealed class TrackerAdUnitInfoClient(nint adUnitInfo) : ITrackerAdUnitInfoClient
{
    private readonly nint mAdUnitInfo = adUnitInfo;

    public AdUnit GetAdUnit() => AdUnitClient.Wrap(HVADGetAdUnitInfoAdUnit(mAdUnitInfo));
    public AdContentInfo GetAdContentInfo() => AdContentInfoClient.Wrap(HVADGetAdUnitInfoAdContentInfo(mAdUnitInfo));
}
