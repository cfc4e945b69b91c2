/*
 * Fills the splash client interface with members that do no work, so shared code can configure,
 * load and show a splash ad with no platform check of its own. IsReady is a constant false, so it
 * stays false after LoadAd too, and the constructor ignores the ad unit id it gets.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>The iOS library has no splash ads: this client takes every call and stays unloaded.</summary>
public sealed class SplashClient : AdClient<SplashClient>, ISplashClient
{
    private nint mSplashAdPtr;
    private nint mSplashClientPtr;

    public SplashClient(string? adUnitId) { }

#pragma warning disable CS0067 // Never raised.
    public event EventHandler<AdEventArgs>? OnAdSkipped;
#pragma warning restore CS0067

    /// <summary>
    /// Reads the field directly but writes through the inherited AdPtr, so an assignment runs that
    /// setter's logic.
    /// </summary>
    public nint SplashAdPtr { get => mSplashAdPtr; set => AdPtr = value; }

    private protected override ref nint AdHandle => ref mSplashAdPtr;

    private protected override ref nint ClientHandle => ref mSplashClientPtr;

    public void SetMuted(bool muted) { }
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }
    public void SetLineItemFilter(LineItemFilter? filter) { }
    public void LoadAd() { }
    public bool IsReady() => false;
    public void SetExpressAdSize(float width, float height) { }
    public void SetBottomView(string? bottomView) { }
    public void SetBottomText(string? title, string? desc) { }
    public void Show(SplashOrientation orientation) { }
    public void Show(string? sceneId, SplashOrientation orientation) { }

    /// <summary>
    /// Empty because no member of this class creates a native splash ad to free.
    /// </summary>
    private protected override void DestroyAd() { }
}
