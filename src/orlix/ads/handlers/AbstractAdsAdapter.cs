/*
 * Gives each member that IAdAdapter declares a neutral default, so that a network overrides only
 * what it has and callers read a null handler as a missing format.
 */
namespace Orlix;

/// <summary>A network without any format. A real one overrides what it supports.</summary>
public abstract class AbstractAdsAdapter : AbstractSDKAdapter, IAdAdapter
{
    public virtual string? adPlatform => null;
    /// <summary>
    /// Added to a row's eCPM by AdHandler.ecpm, so 0 leaves the order to the rows alone.
    /// </summary>
    public virtual int adPlatformScore => 0;
    /// <summary>
    /// AdFullScreenInterface uses this as an array index, so two adapters with the same value would
    /// share a waterfall.
    /// </summary>
    public virtual int platformIndex { get; set; }

    public virtual AdHandler? CreateBannerHandler() => null;
    public virtual AdHandler? CreateInterstitialHandler() => null;
    public virtual AdHandler? CreateRewardVideoHandler() => null;
    public virtual AdHandler? CreateNativeAdHandler() => null;
    public virtual AdHandler? CreateAppWallHandler() => null;
    public virtual AdHandler? CreateSplashAdHandler() => null;
    public virtual AdHandler? CreateMixViewHandler() => null;
    public virtual AdHandler? CreateMixFullScreenHandler() => null;
    public virtual void InitWithData() { }
}
