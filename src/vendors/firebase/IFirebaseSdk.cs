namespace Vendors;

/// <summary>Whether the device has the services that Firebase needs.</summary>
public enum FirebaseAvailability
{
    Available,
    Disabled,
    Outdated,
    Missing,
}

/// <summary>Firebase's start, analytics and cloud messaging.</summary>
public interface IFirebaseSdk
{
    /// <summary>Gives the device's registration token, which is a secret.</summary>
    event Action<string> TokenReceived;

    /// <summary>Gives the sender of a cloud message.</summary>
    event Action<string> MessageReceived;

    /// <summary>Null unless <see cref="CheckDependencies"/> has found everything available.</summary>
    IFirebaseApp? DefaultApp { get; }

    /// <summary>Checks the device's services and repairs what it can. The answer may come on any thread.</summary>
    void CheckDependencies(Action<FirebaseAvailability> done);

    /// <summary>Each value is a text, an int or a double.</summary>
    void LogEvent(string name, params (string Key, object Value)[] parameters);
}
