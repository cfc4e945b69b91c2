using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a line item's tracker report of the iOS library.</summary>
public sealed class TrackerInfoClient(nint trackerInfo) : ITrackerInfoClient
{
    private readonly nint mTrackerInfo = trackerInfo;

    public LineItem GetLineItem() => LineItemClient.Wrap(HVADGetTrackerInfoLineItem(mTrackerInfo));
    public AdContentInfo GetAdContentInfo() => AdContentInfoClient.Wrap(HVADGetTrackerInfoAdContentInfo(mTrackerInfo));
}
