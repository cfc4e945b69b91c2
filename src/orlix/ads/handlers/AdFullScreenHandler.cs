using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>The base of interstitial and rewarded units.</summary>
public class AdFullScreenHandler : AdHandler
{
    protected AdEventArgs? m_AdEventArgs;

    /// <summary>What the SDK told about the ad that closed last, if the network's handler keeps that.</summary>
    public AdEventArgs? adEventArgs => m_AdEventArgs;

    public override int failedWaitDuration => AdInterface.AD_FAILED_WAIT_DURATION;

    public override int failedWaitAddOffset => AdInterface.AD_FAILED_ADD_OFFSET;

    public override bool ShowAd() => isAdReady && m_AdState == AdState.Loaded && EnterIf(DoShowAd(), AdState.Showing);

    public override bool PreLoadAd()
    {
        bool isLoading = PreLoadIfIdle(DoPreLoadAd);
        if (isLoading)
        {
            Log.i("AD-PreLoadAd:{0} - Time:{1}", m_Config.id, Clock.RealTime);
        }

        return isLoading;
    }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoShowAd() => false;
}
