using Offline;
using Orlix;
using Vendors;

namespace Tests;

/// <summary>A Firebase that answers as the test says and writes each event down as "name{key=value,..}".</summary>
public sealed class RecordingFirebase : IFirebaseSdk, IFirebaseApp
{
    private readonly List<string> _lines = [];

    /// <summary>Installs itself.</summary>
    public RecordingFirebase()
    {
        DefaultApp = this;
        RemoteConfig = new LayeredRemoteConfig(() => (Outcome, Published));
        Vendor<IFirebaseSdk>.Current = this;
    }

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public FirebaseAvailability Availability { get; set; }

    public FetchOutcome Outcome { get; set; }

    /// <summary>The values on the server.</summary>
    public Dictionary<string, string> Published { get; } = [];

    public IFirebaseApp? DefaultApp { get; set; }

    public IFirebaseRemoteConfig RemoteConfig { get; }

    /// <summary>Makes the Firebase manager ready for events. Its fetch ends, and hands over, within the next frames.</summary>
    public static RecordingFirebase Start()
    {
        var firebase = new RecordingFirebase();
        FirebaseMgr.S.Init();
        firebase.Take();
        return firebase;
    }

    public string[] Take()
    {
        string[] taken = [.. _lines];
        _lines.Clear();
        return taken;
    }

    /// <summary>Answers at once, but on another thread.</summary>
    public void CheckDependencies(Action<FirebaseAvailability> done)
    {
        var thread = new Thread(() => PlatformLog.Guard(done, Availability));
        thread.Start();
        thread.Join();
    }

    public void LogEvent(string name, params (string Key, object Value)[] parameters) =>
        _lines.Add($"{name}{{{string.Join(',', parameters.Select(p => FormattableString.Invariant($"{p.Key}={p.Value}")))}}}");

    public void Deliver(string token, string sender)
    {
        TokenReceived?.Invoke(token);
        MessageReceived?.Invoke(sender);
    }
}
