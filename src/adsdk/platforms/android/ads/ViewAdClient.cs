namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of a format that is a view laid over the game.</summary>
public abstract class ViewAdClient() : InGameAdClient(Utils.AdListenerClassName, "loadAdOstra")
{
    public void SetPosition(int x, int y) => Ad.Call("setPositionOstra", x, y);

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void Show() => Ad.Call("showOstra");

    public void Hide() => Ad.Call("hideOstra");
}
