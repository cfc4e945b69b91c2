namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of any format but the splash.</summary>
public abstract class InGameAdClient(string listenerInterface, string loadMethod) : AdClient(listenerInterface, loadMethod)
{
    /// <summary>Never null: when nothing is ready, the line item's getters fail.</summary>
    public LineItem GetReadyLineItem() => LineItemClient.Wrap(Ad.Child("getReadyLineItem"));

    public void Destroy() => Ad.Call("destroy");
}
