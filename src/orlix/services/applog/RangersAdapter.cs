/*
 * Passes events to the platform's AppLog client, which DoAdapterInit configures first.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>Sends events to AppLog.</summary>
public class RangersAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "rangers";

    private static IRangersClient client => RangersClientMgr.S.GetInstance();

    /// <summary>
    /// A null label still sends a map, with "null" as both key and value.
    /// </summary>
    public void CustomEvent(string eventID, object? label = null) =>
        client.SendEvent(eventID, label is null ? new() { ["null"] = "null" } : new() { ["label"] = label });

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        client.SendEvent(eventID, ReportValues.Objects(dic));

    /// <summary>
    /// A null map is passed on as null, so the Android client sends the name alone; the text
    /// overload sends an empty map instead.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => client.SendEvent(eventID, dic);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (adapterConfig is not RangersConfig { appId.Length: > 0 } settings)
        {
            return false;
        }

        // The adapter's own channel takes precedence over the general one.
        var channel = string.IsNullOrEmpty(settings.channel) ? HalvexConfigUtil.GetChannel() : settings.channel;
        client.InitConf(settings.appId, channel);
        return true;
    }
}
