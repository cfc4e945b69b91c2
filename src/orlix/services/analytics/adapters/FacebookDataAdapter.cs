/*
 * Adapts the game's reports to Facebook's event call, which takes a name, a number and a parameter
 * map. InitWithConfig starts the SDK, after which general events pass through LogWhenReady or an
 * equal check and are dropped, not queued, while the SDK is not initialized. Level reports go
 * through LogProgress and purchases through Pay, neither of which checks.
 */
using Vendors;

namespace Orlix;

/// <summary>Sends Facebook app events. Until the SDK has started, only levels and purchases are handed to it.</summary>
public class FacebookDataAdapter : IDataAnalysisAdapter, ISDKAdapter
{
    /// <summary>
    /// One key serves several reports: an event's label, the reason for a failed level and the item
    /// count of a purchase.
    /// </summary>
    private const string Description = "fb_description";
    private const string Level = "fb_level";

    public string Platform => "facebook";

    private static IFacebookSdk sdk => Vendor<IFacebookSdk>.Current;

    public int GetPriorityScore() => 0;

    /// <summary>
    /// True means that the start was requested, not that it has finished; the senders therefore
    /// test IsInitialized at each call.
    /// </summary>
    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!sdk.IsInitialized)
        {
            sdk.Initialize();
        }

        return true;
    }

    public void CustomEvent(string eventID, object? label = null) =>
        LogWhenReady(eventID, label is null ? null : new() { [Description] = label });

    /// <summary>
    /// Builds a new map, so the caller's stays unchanged.
    /// </summary>
    public void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null)
    {
        Dictionary<string, object> parameters = string.IsNullOrEmpty(label) ? [] : new() { [Description] = label };
        foreach (var (key, text) in dic ?? [])
        {
            // Written after the label, so the caller's own entry wins: label "a" with
            // "fb_description" set to "b" sends "b".
            parameters[key] = text;
        }

        LogWhenReady(eventID, parameters, value);
    }

    /// <summary>Adds the label to the caller's own map, where it lacks a description.</summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
        // Tested before the map is touched, so a dropped event leaves the caller's map as it was.
        if (!sdk.IsInitialized)
        {
            return;
        }

        dic ??= [];
        if (!string.IsNullOrEmpty(label))
        {
            dic.TryAdd(Description, label);
        }

        sdk.LogEvent(eventID, value, dic);
    }

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        LogWhenReady(eventID, ReportValues.Objects(dic));

    /// <summary>
    /// A null map sends nothing here, while the text overload turns null into an empty map and
    /// still reports.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        if (dic is not null)
        {
            LogWhenReady(eventID, dic);
        }
    }

    public void LevelBegin(string levelID) => LogProgress(DataAnalysisDefine.EVENTID_STARTLEVEL, new() { [Level] = levelID });

    public void LevelComplate(string levelID) => LogProgress(DataAnalysisDefine.EVENTID_OVERLEVEL, new() { [Level] = levelID });

    public void LevelFailed(string levelID, string reason) =>
        LogProgress(DataAnalysisDefine.EVENTID_DYING, new() { [Level] = levelID, [Description] = reason });

    /// <summary>
    /// The item count travels as culture-independent text, so 3.0 becomes "3".
    /// </summary>
    public void Pay(double cash, double coin) =>
        sdk.LogPayment((float)cash, "USD", new Dictionary<string, object> { [Description] = ReportValues.Text(coin) });

    private static void LogProgress(string eventID, Dictionary<string, object> parameters) =>
        sdk.LogEvent(eventID, 1, parameters);

    private static void LogWhenReady(string eventID, Dictionary<string, object>? parameters, float value = 1)
    {
        if (sdk.IsInitialized)
        {
            sdk.LogEvent(eventID, value, parameters);
        }
    }
}
