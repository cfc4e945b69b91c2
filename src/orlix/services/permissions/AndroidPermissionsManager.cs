namespace Orlix;

/// <summary>Tests and requests Android's runtime permissions through the permission plug-in.</summary>
public static class AndroidPermissionsManager
{
    private static BridgeObject? m_Activity;
    private static BridgeObject? m_PermissionService;

    /// <summary>The plug-in's service class. Set it before the first call.</summary>
    public static string serviceClassName { get; set; } = "com.lunetra.permissions.PermissionService";

    private static BridgeObject activity => m_Activity ??= Bridge.CurrentActivity;

    private static BridgeObject service => m_PermissionService ??= new BridgeObject(serviceClassName);

    public static bool IsPermissionGranted(string permission) => service.Call<bool>("IsPermissionGranted", activity, permission);

    public static void RequestPermission(string permission, AndroidPermissionCallback? callback) =>
        RequestPermission([permission], callback);

    /// <summary>The callback hears one answer for each permission, also for one that was granted before.</summary>
    public static void RequestPermission(string[] permissions, AndroidPermissionCallback? callback) =>
        service.Call("RequestPermissionAsync", activity, permissions, callback ?? new AndroidPermissionCallback());
}
