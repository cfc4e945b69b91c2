/*
 * Hands placement, size and layout settings to the platform client that ClientFactory supplies,
 * keeping no copy. Position can be given as a named place, as coordinates, or as a named place
 * with offsets.
 */
using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>A positioned view that shows a native ad or a banner, whichever fills.</summary>
public sealed class MixViewAd : InGameAd<IMixViewClient>
{
    public MixViewAd(string? adUnitId)
        : base(ClientFactory.BuildMixViewClient(adUnitId)) => ConfigureMixViewEvents();

    public void SetPosition(AdPosition position) => mClient.SetPosition(position);

    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mClient.SetPositionRelative(position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => mClient.SetBannerAdSize(adSize);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);

    /// <summary>
    /// This and SetHeight take whole pixels, whereas the two Android setters below take fractional
    /// dp, so the values are not interchangeable.
    /// </summary>
    public void SetWidth(int widthPx) => mClient.SetWidth(widthPx);

    public void SetHeight(int heightPx) => mClient.SetHeight(heightPx);

    public void SetAndroidWidth(float widthDp) => mClient.SetAndroidWidth(widthDp);

    public void SetAndroidHeight(float heightDp) => mClient.SetAndroidHeight(heightDp);

    /// <summary>
    /// Declared here because IInGameAdClient has only a Show without a scene.
    /// </summary>
    public void Show(string? sceneId) => mClient.Show(sceneId);

    public void Hide() => mClient.Hide();

    private void ConfigureMixViewEvents() => ForwardAdEvents();
}
