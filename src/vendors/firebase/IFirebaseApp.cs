namespace Vendors;

/// <summary>Firebase's analytics, cloud messaging and remote configuration for one application.</summary>
public interface IFirebaseApp
{
    /// <summary>Gives the device's registration token, which is a secret.</summary>
    event Action<string> TokenReceived;

    /// <summary>Gives the sender of a cloud message.</summary>
    event Action<string> MessageReceived;

    IFirebaseRemoteConfig RemoteConfig { get; }

    /// <summary>Each value is a text, an int or a double.</summary>
    void LogEvent(string name, params (string Key, object Value)[] parameters);
}
