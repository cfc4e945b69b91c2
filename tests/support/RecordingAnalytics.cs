using Orlix;
using static System.FormattableString;

namespace Tests;

/// <summary>An analytics adapter that writes each report down as one line.</summary>
/// <remarks>
/// Events read "id", "id:label", "id{key=value,..}" and, with a value, "id=0.5:label{..}". Other calls read "Pay(1.99,3)".
/// </remarks>
public sealed class RecordingAnalytics(string platform) : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private readonly List<string> _lines = [];

    public string Platform => platform;

    /// <summary>The parameters of the last event that had a value map, with their types, until it is taken.</summary>
    public Dictionary<string, object> LastValues { get; private set; } = [];

    /// <summary>Hears every report from now on. As "appsflyer" it hears only those that AppsFlyer is offered.</summary>
    public static RecordingAnalytics Attach(string platform = "recorder")
    {
        var recorder = AttachAtStartUp(platform);
        DataAnalysisMgr.S.RegisterAdapter(SDKConfig.S!, SDKConfig.S!.dataAnalysisConfig.firebaseConfig);
        return recorder;
    }

    /// <summary>Is registered with the vendors' adapters, through the one section that has no adapter of its own.</summary>
    public static RecordingAnalytics AttachAtStartUp(string platform = "recorder")
    {
        var recorder = new RecordingAnalytics(platform);
        var section = SDKConfig.S!.dataAnalysisConfig.firebaseConfig;
        section.isEnable = true;
        DataAnalysisMgr.adapterClasses[section.adapterClassName] = () => recorder;
        return recorder;
    }

    /// <summary>Returns the lines since the last call, or those of them that begin with a prefix.</summary>
    public string[] Take(string prefix = "")
    {
        string[] taken = [.. _lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal))];
        _lines.Clear();
        LastValues = [];
        return taken;
    }

    public void CustomEvent(string eventID, object? label) => Note($"{eventID}{Label(label)}");

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) =>
        Note($"{eventID}={value}{Label(label)}{Map(dic)}");

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) =>
        Note($"{eventID}={value}{Label(label)}{Map(dic)}");

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) => Note($"{eventID}{Map(dic)}");

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        LastValues = new(dic ?? []);
        Note($"{eventID}{Map(dic)}");
    }

    public void OnApplicationQuit() => Note($"OnApplicationQuit()");

    public void OnApplicationFocus() => Note($"OnApplicationFocus()");

    public void SetUserData(Dictionary<string, object> data) => Note($"SetUserData({Map(data)})");

    public void Pay(double cash, double coin) => Note($"Pay({cash},{coin})");

    public void SetUserLevel(int level) => Note($"SetUserLevel({level})");

    public void CustomEventMapValue(string key, string value) => Note($"CustomEventMapValue({key},{value})");

    public void CustomEventMapSend(string eventID) => Note($"CustomEventMapSend({eventID})");

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) => Note($"AddIgnoreEvent({adapterClassName})");

    public void CheckRemoteConfig() => Note($"CheckRemoteConfig()");

    private static string Label(object? label) => label is null ? "" : Invariant($":{label}");

    private static string Map<T>(Dictionary<string, T>? map) =>
        map is null ? "" : $"{{{string.Join(',', map.Select(entry => Invariant($"{entry.Key}={entry.Value}")))}}}";

    private void Note(FormattableString line) => _lines.Add(Invariant(line));
}
