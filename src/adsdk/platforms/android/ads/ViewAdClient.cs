namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of a format that is a view laid over the game.</summary>
public abstract class ViewAdClient(string adClass, string? adUnitId)
    : InGameAdClient(Utils.GetActivity(), adClass, Utils.AdListenerClassName, "loadAdOstra", adUnitId)
{
    public void SetPosition(int x, int y) => mAd.Call("setPositionOstra", x, y);

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void Show() => mAd.Call("showOstra");

    public void Hide() => mAd.Call("hideOstra");
}
