namespace Offline;

/// <summary>What stands behind the ad SDK's objects: it decides how a load ends, and calls the listeners.</summary>
public interface IAdSupply
{
    void AddTracker(BridgeProxy listener);

    /// <param name="ad">The ad whose line items are filtered, or null for every ad.</param>
    void SetFilter(HalvexAd? ad, BridgeProxy filter);

    void Load(HalvexAd ad);

    /// <summary>The line item that a show would use, or null while the ad is not ready.</summary>
    object? ReadyLineItem(HalvexAd ad);

    object? RewardItem(HalvexAd ad);

    void Show(HalvexAd ad, string? sceneId);

    void Hide(HalvexAd ad);
}
