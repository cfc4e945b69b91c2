/*
 * Passes banner settings straight through to the platform client that ClientFactory supplies for
 * the ad unit id; no setting is stored or checked here.
 */
using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>A strip of advertising that stays on the screen while the game goes on.</summary>
public sealed class BannerAd : InGameAd<IBannerClient>
{
    public BannerAd(string? adUnitId)
        : base(ClientFactory.BuildBannerClient(adUnitId)) => ConfigureBannerEvents();

    public void SetPosition(BannerAdPosition position) => mClient.SetPosition(position);

    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    public void SetAdSize(BannerAdSize adSize) => mClient.SetAdSize(adSize);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void Hide() => mClient.Hide();

    /// <summary>
    /// Only the common ad events are forwarded, because IBannerClient declares no video or reward
    /// events.
    /// </summary>
    private void ConfigureBannerEvents() => ForwardAdEvents();
}
