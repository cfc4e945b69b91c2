namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a line item's tracker report of the Android SDK.</summary>
public sealed class TrackerInfoClient(BridgeObject? trackerInfo) : ITrackerInfoClient
{
    private readonly BridgeObject? mTrackerInfo = trackerInfo;

    public LineItem GetLineItem() => LineItemClient.Wrap(mTrackerInfo.Child("getLineItem"));
    public AdContentInfo GetAdContentInfo() => AdContentInfoClient.Wrap(mTrackerInfo.Child("getAdContentInfo"));
}
