namespace Orlix;

/// <summary>Facts about the stores.</summary>
public static class PurchaseDefine
{
    public static string sandboxVerifyUrl => VerifyUrl(SDKConfig.S?.storeConfig.sandboxReceiptHost);

    public static string productionVerifyUrl => VerifyUrl(SDKConfig.S?.storeConfig.productionReceiptHost);

    /// <summary>Whether the platform leaves it to the user to ask for earlier purchases.</summary>
    public static bool NeedRestoreButton() => Application.Platform is PlatformKind.IOS or PlatformKind.MacOS or PlatformKind.TvOS;

    private static string VerifyUrl(string? host) => $"https://{host}/verifyReceipt";
}
