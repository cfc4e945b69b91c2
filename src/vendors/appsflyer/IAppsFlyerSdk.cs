namespace Vendors;

/// <summary>Install attribution, value events and the validation of store receipts.</summary>
public interface IAppsFlyerSdk
{
    void EnableDebugLog();

    void CollectDeviceIds(bool imei, bool oaid, bool androidId);

    /// <summary>Two launches closer together than this count as one.</summary>
    void SetLaunchGap(int seconds);

    void Initialize(string developerKey, string appId, IAppsFlyerReceiver receiver);

    /// <summary>The answer comes after <see cref="Start"/>, on the main thread, to the scene object of that name.</summary>
    void RequestConversionData(string receiverName);

    void Start();

    void SetCustomerId(string userId);

    /// <summary>Values that go with every later report.</summary>
    void SetExtraData(IReadOnlyDictionary<string, string> data);

    void LogEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Has a store receipt checked. The verdict may reach the receiver on any thread.</summary>
    void ValidatePurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        IReadOnlyDictionary<string, string>? extraParameters,
        IAppsFlyerReceiver receiver);

    /// <summary>Writes to the SDK's own log, which is silent without <see cref="EnableDebugLog"/>.</summary>
    void WriteLog(string tag, string? message);
}
