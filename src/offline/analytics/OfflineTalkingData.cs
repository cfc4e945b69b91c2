using Vendors;

namespace Offline;

/// <summary>Takes every event and sends it nowhere.</summary>
public sealed class OfflineTalkingData : ITalkingDataSdk
{
    public void Start(string appId, string channel) { }

    public void ReportExceptions(bool on) { }

    public void Track(string name, string? label = null, IReadOnlyDictionary<string, object>? parameters = null) { }
}
