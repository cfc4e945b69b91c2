using Vendors;

namespace Offline;

/// <summary>Is ready on the next frame. Events go nowhere, no message arrives and nothing has been published.</summary>
public sealed class OfflineFirebase : IFirebaseSdk, IFirebaseApp
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<string> MessageReceived { add { } remove { } }

    public IFirebaseApp? DefaultApp { get; private set; }

    public IFirebaseRemoteConfig RemoteConfig { get; } = new LayeredRemoteConfig(() => (FetchOutcome.Success, []));

    public void CheckDependencies(Action<FirebaseAvailability> done) => FrameLoop.Post(() =>
    {
        DefaultApp = this;
        done(FirebaseAvailability.Available);
    });

    public void LogEvent(string name, params (string Key, object Value)[] parameters) { }
}
