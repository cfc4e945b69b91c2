/*
 * Forwards plain events and parameter maps to TalkingData once DoAdapterInit has started the SDK
 * with the configured appId.
 */
using Vendors;

namespace Orlix;

/// <summary>Sends events to TalkingData.</summary>
public class TalkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "talkingData";

    private static ITalkingDataSdk sdk => Vendor<ITalkingDataSdk>.Current;

    public void CustomEvent(string eventID, object? label = null) =>
        sdk.Track(eventID, label is null ? null : ReportValues.Text(label));

    /// <summary>
    /// The converted map selects the object overload, which sends it under "label".
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        CustomEventDic(eventID, ReportValues.Objects(dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => sdk.Track(eventID, "label", dic);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        // The adapter configuration must be a TalkingDataConfig, since the cast throws for another
        // type.
        sdk.Start(((TalkingDataConfig)adapterConfig).appId, "GP");
        sdk.ReportExceptions(true);
        return true;
    }
}
