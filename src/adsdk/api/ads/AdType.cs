namespace HalvexAdSdk.Api;

/// <summary>The ad formats as the SDK numbers them, which is not as the framework does.</summary>
public enum AdType
{
    Unknown,
    Banner,
    Interstitial,
    Native,
    RewardedVideo,
    MixView,
    MixFullScreen,
    Splash,
    FeedList,
}
