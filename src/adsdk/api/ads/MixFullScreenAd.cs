/*
 * Passes the settings for the possible kinds of content to one platform client, unchanged and
 * unchecked. The constructor obtains that client from ClientFactory and then connects its events.
 */
using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>A full-screen ad that shows a native ad, a banner or a video, whichever fills.</summary>
public sealed class MixFullScreenAd : RewardingAd<IMixFullScreenClient>
{
    public MixFullScreenAd(string? adUnitId)
        : base(ClientFactory.BuildMixFullScreenClient(adUnitId)) => ConfigureMixFullScreenEvents();

    public void SetBannerAdSize(BannerAdSize adSize) => mClient.SetBannerAdSize(adSize);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);

    public void SetBackPressEnable(bool enable) => mClient.SetBackPressEnable(enable);

    /// <summary>
    /// All three groups are needed because IMixFullScreenClient inherits common, video and reward
    /// events; leaving out a call would cut off that group's handlers.
    /// </summary>
    private void ConfigureMixFullScreenEvents()
    {
        ForwardAdEvents();
        ForwardVideoEvents();
        ForwardRewardEvents();
    }
}
