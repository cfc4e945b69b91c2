namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of a format that covers the screen. It shows on the activity that it was built under.</summary>
public abstract class FullScreenAdClient : InGameAdClient, IFullScreenAdClient
{
    private readonly BridgeObject mActivity;

    private protected FullScreenAdClient(string adClass, string listenerInterface, string loadMethod, string? adUnitId)
        : this(Utils.GetActivity(), adClass, listenerInterface, loadMethod, adUnitId)
    {
    }

    private FullScreenAdClient(
        BridgeObject activity, string adClass, string listenerInterface, string loadMethod, string? adUnitId)
        : base(activity, adClass, listenerInterface, loadMethod, adUnitId) => mActivity = activity;

    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    public void Show() => mAd.Call("show", mActivity);

    public void Show(string? sceneId) => mAd.Call("show", mActivity, sceneId);

    public void onVideoStarted(BridgeObject? lineItem) => OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onVideoCompleted(BridgeObject? lineItem) => OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
