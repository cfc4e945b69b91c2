namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of a format that covers the screen. It shows on the activity that it was built under.</summary>
public abstract class FullScreenAdClient(string listenerInterface, string loadMethod)
    : InGameAdClient(listenerInterface, loadMethod), IFullScreenAdClient
{
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    /// <summary>The activity that the format's ad object was created on.</summary>
    private protected abstract BridgeObject Activity { get; }

    /// <summary>Creates the format's ad object on the current activity, which the caller keeps for showing it.</summary>
    private protected (BridgeObject Activity, BridgeObject Ad) NewFullScreenAd(string adClass, string? adUnitId)
    {
        var activity = Utils.GetActivity();
        return (activity, NewAd(adClass, activity, adUnitId));
    }

    public void Show() => Ad.Call("show", Activity);

    public void Show(string? sceneId) => Ad.Call("show", Activity, sceneId);

    public void onVideoStarted(BridgeObject? lineItem) => OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onVideoCompleted(BridgeObject? lineItem) => OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
