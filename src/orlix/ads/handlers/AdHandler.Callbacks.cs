/*
 * Turns the events of a network's SDK into state changes of the unit and reports to its interface.
 * Each effect is posted through PostInOrder, so callbacks from any thread run one after another on
 * the main thread. Where a callback changes the state, it does so before it tells the interface,
 * because the interface may ask for the next load at once.
 */
namespace Orlix;

// What a network's handler calls from its SDK's callbacks.
public partial class AdHandler
{
    public void HandleOnAdLoaded() => PostInOrder(() =>
    {
        // Until the first load the wait is the 50 seconds set by SetAdConfig; from here on it is
        // the handler's own, such as 30 for a banner.
        m_FailedWaitDuration = failedWaitDuration;
        m_AdState = AdState.Loaded;
        m_AdInterface.OnAdLoad(m_Config);
    });

    public void HandleOnAdFailedToLoad(string? msg)
    {
        // Stays false for a null message and for one with "fill" or "net" in any letter case. "No
        // Fill" thus fails only this unit, while "Invalid request" also pauses its network and
        // format.
        bool isSerious = false;
        try
        {
            // An empty auction and a bad connection say nothing against the network.
            isSerious = msg?.ToLowerInvariant() is { } text && !text.Contains("fill") && !text.Contains("net");
            Log.w("AD-AdLoadFailed:{0}-{1}", m_Config.id, msg);
        }
        catch (Exception e)
        {
            Log.i("AD-LoadFailed");
            Log.e(e);
        }

        PostInOrder(() =>
        {
            if (isSerious)
            {
                m_PlatformAdHandlerState.Pause();
            }

            // Must precede OnAdLoadFailed, where a banner slot picks its next unit and passes over
            // only those in Failed.
            SetAdStateFailed();
            DoCleanAd();
            m_AdInterface.OnAdLoadFailed();
        });
    }

    public void HandleOnAdOpened() => PostInOrder(() => m_AdInterface.OnAdOpen());

    public void HandleOnAdClosed() => PostInOrder(() =>
    {
        // The unit has to leave Showing before OnAdClose, which ends in a preload, and
        // PreLoadIfIdle takes only a unit in NONE. Under frequency control it sits out the
        // back-off first.
        if (isFrquencyControl)
        {
            SetAdStateFailed();
        }
        else
        {
            m_AdState = AdState.NONE;
        }

        m_AdInterface.OnAdClose(m_Config);
        DoCleanAd();
    });

    public virtual void HandleOnAdClick() => PostInOrder(() =>
    {
        m_AdInterface.OnAdClick();
        DataAnalysisMgr.S.CustomEvent("InterfaceClickCount", m_AdInterface.adInterfaceName);
    });

    public void HandleOnAdRewarded() => PostInOrder(() => m_AdInterface.OnAdReward());

    public void HandleOnOffwallBack(string id, double count) => PostInOrder(() => m_AdInterface.OnOffwallClose(id, count));

    /// <summary>Changes nothing: the click that took the user away has been reported already.</summary>
    public void HandleOnAdLeftApplication() { }
}
