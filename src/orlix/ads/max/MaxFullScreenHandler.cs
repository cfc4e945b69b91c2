using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>Keeps a full-screen MAX unit loaded: again at once after each show, and after a growing pause after each failure.</summary>
/// <param name="ads">The SDK's side of the format.</param>
/// <param name="logTag">The start of the kind's log lines.</param>
public abstract class MaxFullScreenHandler(
    IMaxFullScreenAds ads, ApplovinMaxAdsHandler.AdTypeForMax kind, string eventPrefix, string logTag)
    : MaxUnitHandler(kind, eventPrefix)
{
    /// <summary>The pause doubles up to 2 to this power, in seconds.</summary>
    private const int MostDoublings = 6;

    protected Action? m_ShowFailedCb;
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
        Report("request");
    }

    protected override void OnLoaded(string unitId, MaxAd ad)
    {
        LogAd("Loaded", ad);
        base.OnLoaded(unitId, ad);
    }

    protected override void OnRevenuePaid(string unitId, MaxAd ad)
    {
        LogAd("RevenuePaid", ad);
        base.OnRevenuePaid(unitId, ad);
    }

    protected void OnLoadFailed(string unitId, MaxError error)
    {
        TimerSlot.Restart(ref m_TimerId, _ => Load(), 1 << Math.Min(MostDoublings, ++m_RetryAttempt));
        LogError($"[LoadFailed]    adUnitId:{unitId}", error);
        Report("load_failed", DescribeError(unitId, error));
    }

    protected void OnDisplayed(MaxAd ad)
    {
        m_IsClick = false;
        LogAd("Displayed", ad);
        Report("displayed");
    }

    protected void OnClicked(MaxAd ad)
    {
        m_IsClick = true;
        LogAd("Clicked", ad);
        Report("displayed_click");
    }

    protected void OnDisplayFailed(MaxError error, MaxAd ad)
    {
        LogError($"[FailedToDisplay]    adUnitId:{ad.UnitId}    NetworkName:{ad.Network}", error);
        m_ShowFailedCb?.Invoke();
        Load();
        var values = DescribeError(ad.UnitId, error);
        values["network_name"] = ad.Network;
        Report("displayed_failed", values);
    }

    protected void LogAd(string stage, MaxAd ad) => LogLine(
        $"[{stage}]    adUnitId:{m_AdUnitId}    AdFormat:{ad.Format}    AdUnitIdentifier:{ad.UnitId}"
        + $"    CreativeIdentifier:{ad.CreativeId}    NetworkName:{ad.Network}    NetworkPlacement:{ad.NetworkPlacement}"
        + $"    Placement:{ad.Placement}    Revenue:{ToText(ad.Revenue)}    RevenuePrecision:{ad.RevenuePrecision}");

    private void LogError(string start, MaxError error) => LogLine(
        $"{start}    errorCode:{CodeText(error)}    msg:{error.Message}    failInfo:{error.LoadDetails}"
        + $"    MediatedNetworkErrorCode:{ToText(error.NetworkCode)}    MediatedNetworkErrorMessage:{error.NetworkMessage}");

    private void LogLine(string text) => ApplovinMaxAdsTool.S.LogInfo($"{logTag} {text}");
}
