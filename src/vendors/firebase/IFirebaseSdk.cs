namespace Vendors;

/// <summary>Whether the device has the services that Firebase needs.</summary>
public enum FirebaseAvailability
{
    Available,
    Disabled,
    Outdated,
    Missing,
}

/// <summary>The way into Firebase.</summary>
public interface IFirebaseSdk
{
    /// <summary>Null unless <see cref="CheckDependencies"/> has found everything available.</summary>
    IFirebaseApp? DefaultApp { get; }

    /// <summary>Checks the device's services and repairs what it can. The answer may come on any thread.</summary>
    void CheckDependencies(Action<FirebaseAvailability> done);
}
