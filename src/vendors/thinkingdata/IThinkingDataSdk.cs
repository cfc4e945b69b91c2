namespace Vendors;

/// <summary>The events that ThinkingData can track unasked.</summary>
[Flags]
public enum AutomaticEvents
{
    Start = 1,
    End = 2,
    Install = 4,
    Crash = 8,
    All = Start | End | Install | Crash,
}

/// <summary>ThinkingData's events and user properties.</summary>
public interface IThinkingDataSdk
{
    string DeviceId { get; }

    /// <summary>The id of the visitor, who has not logged in.</summary>
    string DistinctId { get; }

    /// <summary>Adds the component through which the SDK follows the application's life.</summary>
    void AttachTo(SceneObject holder);

    void Start(string appId, string serverUrl);

    void TrackAutomatically(AutomaticEvents events);

    void Track(string name, IReadOnlyDictionary<string, object>? properties = null);

    /// <summary>The next event of that name carries the time since this call.</summary>
    void StartTimer(string name);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);

    /// <summary>Leaves alone each property that the user has already.</summary>
    void SetUserPropertiesOnce(IReadOnlyDictionary<string, object> properties);
}
