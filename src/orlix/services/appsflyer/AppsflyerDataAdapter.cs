using Vendors;
using static Orlix.DataAnalysisDefine;
using static Orlix.ReportValues;

namespace Orlix;

/// <summary>Starts the attribution, and gives AppsFlyer the purchases and the value events of its white list.</summary>
public class AppsflyerDataAdapter : IDataAnalysisAdapter, ISDKAdapter
{
    public const string PlatformKey = "appsflyer";

    private const string Description = "description";
    private const int LaunchGapSeconds = 2;

    private List<string> m_LstAFWhiteList = [];

    public string Platform => PlatformKey;

    private static IAppsFlyerSdk sdk => Vendor<IAppsFlyerSdk>.Current;

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (adapterConfig.isDebugMode)
        {
            sdk.EnableDebugLog();
        }

        m_LstAFWhiteList =
        [
            AdLTV_OneDay_Top10Percent, AdLTV_OneDay_Top20Percent, AdLTV_OneDay_Top30Percent, AdLTV_OneDay_Top40Percent,
            AdLTV_OneDay_Top50Percent,
            FirstDay_LevelEvents_ThirtyPercent, FirstDay_LevelEvents_FortyPercent, FirstDay_LevelEvents_ThirtyFivePercent,
            FirstDay_RewardVideo_ThirtyPercent, FirstDay_RewardVideo_FortyPercent, FirstDay_RewardVideo_ThirtyFivePercent,
            FirstDay_withdraw_success, Daily_withdraw_success,
            W_AD_IMP, af_purchase, af_app_opened, Total_Ads_Revenue_001, DAY1_RETENTION,
        ];
        sdk.CollectDeviceIds(imei: true, oaid: true, androidId: true);
        sdk.SetLaunchGap(LaunchGapSeconds);
        sdk.Initialize(((AppsflyerConfig)adapterConfig).appKey, Application.Identifier, AppsFlyerInstance.S);
        sdk.RequestConversionData(AppsFlyerInstance.ObjectName);
        sdk.Start();
        return true;
    }

    public void AddAfWhiteListEvent(List<string> eventIDs) => m_LstAFWhiteList.AddRange(eventIDs);

    public void CustomEvent(string eventID, object? label = null) =>
        CustomEventDic(eventID, label is null ? [] : new Dictionary<string, string> { [Description] = Text(label) });

    /// <summary>Adds the value and the label to the caller's own map, where it lacks them.</summary>
    public void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null)
    {
        if (m_LstAFWhiteList.Contains(eventID))
        {
            sdk.LogEvent(eventID, WithValue(dic ?? [], eventID, value, label));
        }
    }

    /// <summary>The caller's entries replace the value and the label under the same keys.</summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
        var values = WithValue([], eventID, value, label);
        foreach (var (key, entry) in dic ?? [])
        {
            values[key] = Text(entry);
        }

        CustomEventDic(eventID, values);
    }

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic)
    {
        if (dic is not null && m_LstAFWhiteList.Contains(eventID))
        {
            sdk.LogEvent(eventID, dic);
        }
    }

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => CustomEventDic(eventID, Texts(dic));

    public void Pay(double cash, double coin) => sdk.LogEvent(
        af_purchase,
        new Dictionary<string, string> { [AF_SDK_VALUE] = Text(cash), ["af_content_id"] = Text(coin), ["af_currency"] = "USD" });

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) =>
        throw new NotSupportedException("AppsFlyer ignores every event that is not on its white list.");

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) =>
        throw new NotSupportedException($"AppsFlyer's white list grows only through {nameof(AddAfWhiteListEvent)}.");

    private static Dictionary<string, string> WithValue(
        Dictionary<string, string> values, string eventID, float value, string? label)
    {
        values.TryAdd(eventID == W_AD_IMP ? AF_SDK_VALUE : "revenue", Text(value));
        if (!string.IsNullOrEmpty(label))
        {
            values.TryAdd(Description, label);
        }

        return values;
    }
}
