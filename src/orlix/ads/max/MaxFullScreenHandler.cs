/*
 * Runs the load cycle that interstitial and rewarded units share. A subclass attaches its
 * listeners to the SDK events and calls Initialize, which stores the unit id and loads the first
 * ad. The listeners then come back to the On methods here, which log, report and decide when to
 * load again. The retry timer and its counter live in MaxUnitHandler, whose OnLoaded clears both.
 */
using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>Keeps a full-screen MAX unit loaded: at once after each show, and with a growing pause after each failure.</summary>
/// <param name="ads">The SDK's side of the format.</param>
/// <param name="requestEvent">The analytics event of each load.</param>
/// <param name="logTag">The start of the kind's log lines.</param>
public abstract class MaxFullScreenHandler(
    IMaxFullScreenAds ads, ApplovinMaxAdsHandler.AdTypeForMax kind, string requestEvent, string logTag)
    : MaxUnitHandler(kind)
{
    /// <summary>The pause doubles up to 2 to this power, in seconds.</summary>
    private const int MostDoublings = 6;

    /// <summary>
    /// Set by the subclass's SetCb. It runs here only when the display fails; when no ad is ready,
    /// the manager calls the callback itself.
    /// </summary>
    protected Action? m_ShowFailedCb;
    /// <summary>
    /// Whether the current show was clicked. It is cleared on display, not on load, so it still
    /// holds its value when the close or the reward reads it.
    /// </summary>
    protected bool m_IsClick;

    protected MaxEvents events => ads.Events;

    protected void Initialize(TDAdConfigApplovinMax row)
    {
        m_AdUnitId = row.unitIDAndroid ?? "";
        LogLine($"[Initialize]:{m_AdUnitId}");
        Load();
    }

    protected void Load()
    {
        ads.Load(m_AdUnitId);
        LogLine($"[Loading] adUnitId:{m_AdUnitId}");
        FirebaseMgr.S.CustomEventWithStruct("w_ad_request", new() { ["type"] = typeText });
        Report(requestEvent);
    }

    protected override void OnLoaded(MaxAd ad, string eventID)
    {
        LogAd("Loaded", ad);
        base.OnLoaded(ad, eventID);
    }

    protected override void OnRevenuePaid(MaxAd ad, string eventID)
    {
        LogAd("RevenuePaid", ad);
        base.OnRevenuePaid(ad, eventID);
    }

    protected void OnLoadFailed(MaxError error, string eventID)
    {
        // The counter is raised before it is used, so the pauses run 2, 4, 8, 16, 32 and 64
        // seconds, then stay at 64. The single timer slot keeps one retry pending at most.
        TimerSlot.Restart(ref m_TimerId, _ => Load(), 1 << Math.Min(MostDoublings, ++m_RetryAttempt));
        LogError($"[LoadFailed]    adUnitId:{m_AdUnitId}", error);
        Report(eventID, DescribeError(m_AdUnitId, error));
    }

    protected void OnDisplayed(MaxAd ad, string eventID)
    {
        m_IsClick = false;
        LogAd("Displayed", ad);
        Report(eventID);
    }

    protected void OnClicked(MaxAd ad, string eventID)
    {
        m_IsClick = true;
        LogAd("Clicked", ad);
        Report(eventID);
    }

    protected void OnDisplayFailed(MaxError error, MaxAd ad, string eventID)
    {
        LogError($"[FailedToDisplay]    adUnitId:{ad.UnitId}    NetworkName:{ad.Network}", error);
        m_ShowFailedCb?.Invoke();
        // Loads without a pause, because a failed display does not count as a failed load.
        Load();
        var values = DescribeError(ad.UnitId, error);
        values["network_name"] = ad.Network;
        Report(eventID, values);
    }

    protected void LogAd(string stage, MaxAd ad) => LogLine(
        $"[{stage}]    adUnitId:{m_AdUnitId}    AdFormat:{ad.Format}    AdUnitIdentifier:{ad.UnitId}"
        + $"    CreativeIdentifier:{ad.CreativeId}    NetworkName:{ad.Network}    NetworkPlacement:{ad.NetworkPlacement}"
        + $"    Placement:{ad.Placement}    Revenue:{ToText(ad.Revenue)}    RevenuePrecision:{ad.RevenuePrecision}");

    /// <summary>
    /// Failures go through LogLine too, so they appear at info level.
    /// </summary>
    private void LogError(string start, MaxError error) => LogLine(
        $"{start}    errorCode:{CodeText(error)}    msg:{error.Message}    failInfo:{error.LoadDetails}"
        + $"    MediatedNetworkErrorCode:{ToText(error.NetworkCode)}    MediatedNetworkErrorMessage:{error.NetworkMessage}");

    private void LogLine(string text) => ApplovinMaxAdsTool.S.LogInfo($"{logTag} {text}");
}
