namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of any format but the splash.</summary>
public abstract class InGameAdClient(
    BridgeObject activity, string adClass, string listenerInterface, string loadMethod, string? adUnitId)
    : AdClient(activity, adClass, listenerInterface, loadMethod, adUnitId)
{
    /// <summary>Never null: when nothing is ready, the line item's getters fail.</summary>
    public LineItem GetReadyLineItem() => LineItemClient.Wrap(mAd.Child("getReadyLineItem"));

    public void Destroy() => mAd.Call("destroy");
}
