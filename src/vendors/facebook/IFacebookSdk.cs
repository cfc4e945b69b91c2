namespace Vendors;

/// <summary>Facebook's start-up and its app events.</summary>
public partial interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <param name="done">Runs on the main thread when the start has ended, well or not.</param>
    void Initialize(Action? done = null);

    /// <summary>Counts this launch in the app events.</summary>
    void Activate();

    void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object>? parameters);

    void LogPayment(float amount, string currency, IReadOnlyDictionary<string, object> parameters);
}
