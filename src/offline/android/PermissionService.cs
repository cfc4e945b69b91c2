namespace Offline;

/// <summary>The runtime-permission plug-in. It asks the player nothing, and denies what only a phone could give.</summary>
public sealed class PermissionService
{
    public const string ClassName = "com.lunetra.permissions.PermissionService";

    private const string Prefix = "android.permission.";

    private static readonly string[] Granted =
        ["INTERNET", "ACCESS_NETWORK_STATE", "ACCESS_WIFI_STATE", "WAKE_LOCK", "READ_EXTERNAL_STORAGE", "WRITE_EXTERNAL_STORAGE"];

    public bool IsPermissionGranted(Activity activity, string permission) => Granted.Any(name => Prefix + name == permission);

    /// <summary>Answers once for each permission, on the next frame.</summary>
    public void RequestPermissionAsync(
        Activity activity, string[] permissions, [Implements(ClassName + "$IPermissionRequestResult2")] BridgeProxy result)
    {
        foreach (var permission in permissions)
        {
            var answer = IsPermissionGranted(activity, permission) ? "OnPermissionGranted" : "OnPermissionDeniedAndDontAskAgain";
            FrameLoop.Post(() => result.Invoke(answer, permission));
        }
    }
}
