namespace Offline;

/// <summary>The desktop has no ads: every load fails on a later frame, so there is nothing to show, filter or track.</summary>
public sealed class EmptyAdSupply : IAdSupply
{
    public void Load(HalvexAd ad) => FrameLoop.Post(() => ad.Notify("onAdFailedToLoad", HalvexError.NoFill));

    public object? ReadyLineItem(HalvexAd ad) => null;

    public object? RewardItem(HalvexAd ad) => null;

    public void AddTracker(BridgeProxy listener) { }

    public void SetFilter(HalvexAd? ad, BridgeProxy filter) { }

    public void Show(HalvexAd ad, string? sceneId) { }

    public void Hide(HalvexAd ad) { }
}
