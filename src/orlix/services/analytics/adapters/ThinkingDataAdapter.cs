/*
 * Merges event parameters with DataAnalysisMgr's common data and tracks the result, while timed
 * events go straight to the SDK. DoAdapterInit must run first: it attaches the SDK to a lasting
 * scene object, starts it, then shares its ids with AppsFlyer and records the start times.
 */
using Vendors;

namespace Orlix;

/// <summary>Sends user properties and events to ThinkingData, each event with the facade's common properties.</summary>
public class ThinkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "thinkingdata";

    private static IThinkingDataSdk sdk => Vendor<IThinkingDataSdk>.Current;

    public void SetUserData(Dictionary<string, object> data) => sdk.SetUserProperties(data);

    /// <summary>
    /// A null label is sent as the text "empty", so the property is present in each such event.
    /// </summary>
    public void CustomEvent(string eventID, object? label = null) => CustomEventDic(eventID, Property("label", label ?? "empty"));

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        CustomEventDic(eventID, ReportValues.Objects(dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        // A copy keeps one event's parameters out of the shared common data. Entries added
        // afterwards win over common ones with the same key.
        var properties = new Dictionary<string, object>(DataAnalysisMgr.S.dicCommonData);
        foreach (var (key, value) in dic ?? [])
        {
            properties[key] = value;
        }

        sdk.Track(eventID, properties);
    }

    public void CustomEventDurationStart(string eventID) => sdk.StartTimer(eventID);

    /// <summary>ThinkingData measures the time itself.</summary>
    public void CustomEventDuration(string eventID, long duration) => sdk.Track(eventID);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        // Also rejects a null configuration and a null or empty appId, before anything is created.
        if (adapterConfig is not ThinkingDataConfig { appId.Length: > 0 } settings)
        {
            return false;
        }

        var holder = new SceneObject("ThinkingAnalyticsAPI");
        holder.KeepAcrossScenes();
        sdk.AttachTo(holder);
        sdk.Start(settings.appId, settings.serverUrl);
        sdk.TrackAutomatically(AutomaticEvents.All);
        sdk.Track("new_device", Property("#first_check_id", sdk.DeviceId));
        Vendor<IAppsFlyerSdk>.Current.SetExtraData(
            new Dictionary<string, string> { ["ta_distinct_id"] = sdk.DistinctId, ["ta_account_id"] = sdk.DeviceId });
        // Set once, the first start time keeps its earliest value, while the next line overwrites
        // the last start time at each initialization.
        sdk.SetUserPropertiesOnce(Property("first_game_start_time", Clock.Now));
        sdk.SetUserProperties(Property("last_game_start_time", Clock.Now));
        return true;
    }

    private static Dictionary<string, object> Property(string name, object value) => new() { [name] = value };
}
