/*
 * Holds what the units of all three kinds share: the unit id, the retry state, the filter for SDK
 * events and the analytics reports. Subclasses wrap their listeners in Own and pass loads and
 * payments on to OnLoaded and OnRevenuePaid. Those build their values with DescribeFill and send
 * them to both Firebase and the game's own analytics.
 */
using System.Globalization;
using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>What MAX units of every kind report to analytics.</summary>
public abstract class MaxUnitHandler(ApplovinMaxAdsHandler.AdTypeForMax kind) : ApplovinMaxAdsHandler
{
    protected string m_AdUnitId = "YOUR_AD_UNIT_ID";
    protected int m_RetryAttempt;
    protected int m_TimerId = TimerSlot.None;

    protected static IMaxSdk sdk => Vendor<IMaxSdk>.Current;

    /// <summary>
    /// The number of the kind as text, so Reward gives "2".
    /// </summary>
    protected string typeText => kind.ToString("D");

    /// <summary>
    /// The invariant culture keeps the decimal point: 0.5 stays "0.5" on a device whose language
    /// writes "0,5".
    /// </summary>
    protected static string ToText(IConvertible number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Revenue is for one impression and eCPM for a thousand, so 0.004 gives 4. A negative revenue
    /// stays negative here; DescribeFill and TaichiMgr each raise it to 0.
    /// </summary>
    protected static double EcpmOf(MaxAd ad) => ad.Revenue * 1000;

    /// <summary>
    /// A code without a name in the enum is given as its number.
    /// </summary>
    protected static string CodeText(MaxError error) => Enum.GetName(error.Code) ?? ToText((int)error.Code);

    protected static void Report(string eventID) => DataAnalysisMgr.S.CustomEvent(eventID);

    protected static void Report(string eventID, Dictionary<string, string> values) =>
        DataAnalysisMgr.S.CustomEventDic(eventID, values);

    /// <summary>The SDK raises each event for all units of a format. This passes on only those of this unit.</summary>
    protected Action<string, T> Own<T>(Action<string, T> listener) => (unitId, value) =>
    {
        // The id is read when the event arrives, not when the listener is wrapped, so wrapping may
        // come before the id is set.
        if (unitId == m_AdUnitId)
        {
            listener(unitId, value);
        }
    };

    /// <inheritdoc cref="Own{T}"/>
    protected Action<string, T, MaxAd> Own<T>(Action<string, T, MaxAd> listener) => (unitId, value, ad) =>
    {
        if (unitId == m_AdUnitId)
        {
            listener(unitId, value, ad);
        }
    };

    protected virtual void OnLoaded(MaxAd ad, string eventID)
    {
        // Stops a waiting retry, which would otherwise load again over this ad, and lets the next
        // failure start from the shortest pause. Only full-screen units ever start this timer.
        TimerSlot.Cancel(ref m_TimerId);
        m_RetryAttempt = 0;
        FirebaseMgr.S.CustomEventWithStruct("w_ad_fill", DescribeFill(ad));
        Report(eventID);
    }

    protected virtual void OnRevenuePaid(MaxAd ad, string eventID)
    {
        var impression = DescribeFill(ad);
        // The impression carries these two values under both names. The eCPM is never below 0,
        // whereas the plain revenue sent below is not limited: a revenue of -1 gives "0" here and
        // "-1" there.
        impression["ecpm"] = impression["m_ecpm"];
        impression["pid"] = impression["m_pid"];
        FirebaseMgr.S.CustomEventWithStruct("w_ad_imp", impression);
        FirebaseMgr.S.CustomEventWithStruct("Ad_Impression_Revenue", new()
        {
            ["value"] = ToText(ad.Revenue),
            ["currency"] = "USD",
            ["adNetwork"] = ad.Network,
            ["adFormat"] = ad.Format,
        });
        Report(eventID, impression);
        DataAnalysisMgr.S.CustomEventDic("appLovin_sdk_ad_revenue", new Dictionary<string, object>
        {
            ["revenue"] = ToText(ad.Revenue),
            ["countryCode"] = sdk.Configuration.CountryCode,
            ["networkName"] = ad.Network,
            ["adUnitId"] = m_AdUnitId,
            ["adFormat"] = ad.Format,
            ["placement"] = ad.Placement,
        });
    }

    protected Dictionary<string, string> DescribeError(string unitId, MaxError error) => new()
    {
        ["type"] = typeText,
        ["ad_unitId"] = unitId,
        ["error_code"] = CodeText(error),
        ["network_error_code"] = ToText(error.NetworkCode),
        ["network_error_msg"] = error.NetworkMessage,
    };

    /// <summary>
    /// Builds a new dictionary on each call, so OnRevenuePaid can add its own keys. The placement
    /// id is the MAX unit id when the network is AppLovin itself, and otherwise the id that the
    /// network uses.
    /// </summary>
    private Dictionary<string, string> DescribeFill(MaxAd ad) => new()
    {
        ["type"] = typeText,
        ["m_ecpm"] = ToText(Math.Max(0, EcpmOf(ad))),
        ["sdk_name"] = GetSdkName(),
        ["m_sdk_name"] = GetMSdkName(ad.Network),
        ["m_pid"] = ad.Network.ToLowerInvariant().Contains(ADs.AD_SDK_APPLOVIN) ? ad.UnitId : ad.NetworkPlacement,
    };
}
