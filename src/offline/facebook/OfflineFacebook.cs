using Vendors;

namespace Offline;

/// <summary>Starts on the next frame and sends its app events nowhere.</summary>
public sealed partial class OfflineFacebook : IFacebookSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action? done = null) => FrameLoop.Post(() =>
    {
        IsInitialized = true;
        done?.Invoke();
    });

    public void Activate() { }

    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters) { }

    public void LogPayment(float amount, string currency, IReadOnlyDictionary<string, object> parameters) { }
}
