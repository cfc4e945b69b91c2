using Vendors;

namespace Offline;

/// <summary>Takes every event and sends it nowhere. Its ids are the same on every machine.</summary>
public sealed class OfflineThinkingData : IThinkingDataSdk
{
    public string DeviceId => Device.UniqueIdentifier;

    public string DistinctId => Device.UniqueIdentifier;

    public void AttachTo(SceneObject holder) => holder.Add<Lifecycle>();

    public void Start(string appId, string serverUrl) { }

    public void TrackAutomatically(AutomaticEvents events) { }

    public void Track(string name, IReadOnlyDictionary<string, object>? properties = null) { }

    public void StartTimer(string name) { }

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) { }

    public void SetUserPropertiesOnce(IReadOnlyDictionary<string, object> properties) { }

    /// <summary>With nowhere to send automatic events, it follows none of the application's callbacks.</summary>
    private sealed class Lifecycle : Component;
}
