namespace Orlix;

public static partial class CustomExtensions
{
    public static bool IsPermissionGranted(string permission) => AndroidPermissionsManager.IsPermissionGranted(permission);

    /// <summary>Asks for a permission that is missing. For one that is granted already, no callback runs.</summary>
    public static void RequestPermission(
        string permission,
        Action<string>? onGranted = null,
        Action<string>? onDenied = null,
        Action<string>? onDeniedAndDontAskAgain = null)
    {
        if (!IsPermissionGranted(permission))
        {
            RequestPermissions([permission], onGranted, onDenied, onDeniedAndDontAskAgain);
        }
    }

    /// <summary>Asks for all of them, granted or not. One callback runs for each, on the plug-in's thread.</summary>
    public static void RequestPermissions(
        string[] permissions,
        Action<string>? onGranted = null,
        Action<string>? onDenied = null,
        Action<string>? onDeniedAndDontAskAgain = null) =>
        AndroidPermissionsManager.RequestPermission(permissions, new(onGranted, onDenied, onDeniedAndDontAskAgain));

    public static void RequestSensitivePermissions()
    {
        foreach (var permission in AndroidPermissionDefine.sensitivePermissions)
        {
            RequestPermission(permission);
        }
    }
}
