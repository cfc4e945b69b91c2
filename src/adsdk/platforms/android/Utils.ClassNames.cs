/*
 * Holds the Java class names that the bridge looks up at run time. Most are built from one package
 * prefix, and the others name classes of the player, of Android or of Java itself. The compiler
 * cannot check them, so a misspelt or moved class shows up only when the code that uses it runs on
 * a device.
 */
namespace HalvexAdSdk.Platforms.Android;

public static partial class Utils
{
    public const string HalvexClassName = Package + "HalvexAds";
    public const string NetworkClassName = Package + "model.Network";
    public const string NetworkConfigsClassName = Package + "ad.networkconfig.NetworkConfigs";
    public const string SegmentClassName = Package + "segment.Segment";
    /// <summary>
    /// Takes a free width and height, unlike BannerAdSizeClassName, whose objects are fetched by a
    /// numeric code.
    /// </summary>
    public const string AdSizeClassName = Package + "ad.config.AdSize";
    public const string LineItemFilterClassName = Package + "requestfilter.LineItemFilter";
    public const string BannerAdClassName = Package + "ad.BannerAdView";
    public const string InterstitialAdClassName = Package + "ad.InterstitialAd";
    public const string RewardedVideoAdClassName = Package + "ad.RewardedVideoAd";
    public const string NativeAdClassName = Package + "ad.nativead.NativeAd";
    public const string SplashAdClassName = Package + "ad.SplashAd";
    public const string MixViewAdClassName = Package + "ad.MixViewAd";
    public const string MixFullScreenAdClassName = Package + "ad.mixfull.MixFullScreenAd";
    /// <summary>
    /// Listener names are for proxies that the SDK calls back, so they must name the exact listener
    /// type that the matching ad expects.
    /// </summary>
    public const string AdListenerClassName = Package + "listener.newapi.base.BaseAdListener";
    public const string InterstitialAdListenerClassName = Package + "listener.newapi.base.BaseInterstitialAdListener";
    public const string RewardedVideoAdListenerClassName = Package + "listener.newapi.base.BaseRewardedVideoAdListener";
    public const string SplashAdListenerClassName = Package + "listener.newapi.base.BaseSplashAdListener";
    public const string BannerAdSizeClassName = Package + "model.BannerAdSize";
    public const string OstraNativeAdLayoutClassName = Package + "ad.nativead.layout.OstraNativeAdLayout";
    public const string InteractiveAreaClassName = Package + "ad.nativead.layout.InteractiveArea";
    public const string TrackerClassName = Package + "tracker.HalvexAdsTracker";
    public const string TrackerInfoClassName = Package + "tracker.TrackerInfo";
    public const string TrackerListenerClassName = Package + "tracker.TrackerListener";
    public const string GameConfigClassName = Package + "GameConfigUtil";
    public const string AutoLoadConfigClassName = Package + "ad.AutoLoadConfig";
    public const string ScreenUtilClassName = Package + "utils.ScreenUtil";

    public const string OstraActivityClassName = Bridge.PlayerClassName;
    public const string BundleClassName = "android.os.Bundle";
    public const string DateClassName = "java.util.Date";
    /// <summary>
    /// Java's reflection helper for arrays; Utils uses it both to fill arrays and to read them
    /// through the bridge.
    /// </summary>
    public const string ArrayClassName = "java.lang.reflect.Array";
    /// <summary>
    /// Serves as the element type of a Java array and as the box around each number put into it.
    /// </summary>
    public const string IntegerClassName = "java.lang.Integer";

    /// <summary>
    /// Ends in a dot, so the parts above start without one: "ad.SplashAd" becomes
    /// "com.halvex.ads.core.api.ad.SplashAd". Being a constant, it can stand below its uses.
    /// </summary>
    private const string Package = "com.halvex.ads.core.api.";
}
