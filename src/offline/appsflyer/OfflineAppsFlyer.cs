using Vendors;

namespace Offline;

/// <summary>No campaign leads to a desktop, so every install is organic. Events go nowhere and no receipt is valid.</summary>
public sealed class OfflineAppsFlyer : IAppsFlyerSdk
{
    private IAppsFlyerReceiver? _receiver;
    private bool _isConversionWanted;
    private bool _isLogging;

    public void EnableDebugLog() => _isLogging = true;

    public void CollectDeviceIds(bool imei, bool oaid, bool androidId) { }

    public void SetLaunchGap(int seconds) { }

    public void Initialize(string developerKey, string appId, IAppsFlyerReceiver receiver) => _receiver = receiver;

    public void RequestConversionData(string receiverName) => _isConversionWanted = true;

    public void Start()
    {
        if (_isConversionWanted && _receiver is { } receiver)
        {
            FrameLoop.Post(() => receiver.onConversionDataSuccess("""{"af_status":"Organic"}"""));
        }
    }

    public void SetCustomerId(string userId) { }

    public void SetExtraData(IReadOnlyDictionary<string, string> data) { }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> values) { }

    public void ValidatePurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        IReadOnlyDictionary<string, string>? extraParameters,
        IAppsFlyerReceiver receiver) =>
        FrameLoop.Post(() => receiver.didFinishValidateReceiptWithError("Receipts cannot be validated on this device."));

    public void WriteLog(string tag, string? message)
    {
        if (_isLogging)
        {
            PlatformLog.Info($"AppsFlyer {tag}: {message}");
        }
    }
}
