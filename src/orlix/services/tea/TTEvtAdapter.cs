namespace Orlix;

/// <summary>The tea vendor's section. It is not among the analytics settings: a game that wants it registers it itself.</summary>
public sealed class TTEvtConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Orlix.TTEvtAdapter";
}

/// <summary>Hands events to <see cref="TTEventSender"/>.</summary>
public class TTEvtAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "tea";

    public void CustomEvent(string eventID, object? label = null) =>
        TTEventSender.TTEventSendV3(eventID, new() { ["label"] = ReportValues.Text(label ?? "null") });

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => TTEventSender.TTEventSendV3(eventID, dic);

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        if (dic is not null)
        {
            TTEventSender.TTEventSendV3(eventID, ReportValues.Texts(dic));
        }
    }
}
