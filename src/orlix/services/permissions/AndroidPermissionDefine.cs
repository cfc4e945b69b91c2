namespace Orlix;

/// <summary>The names of the Android permissions.</summary>
public static class AndroidPermissionDefine
{
    /// <summary>The network-state permission, despite the name.</summary>
    public const string STORAGE_PERMISSION = "android.permission.ACCESS_NETWORK_STATE";

    public const string INTERNET = "android.permission.INTERNET";
    public const string ACCESS_WIFI_STATE = "android.permission.ACCESS_WIFI_STATE";
    public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string WAKE_LOCK = "android.permission.WAKE_LOCK";
    public const string REQUEST_INSTALL_PACKAGES = "android.permission.REQUEST_INSTALL_PACKAGES";

    /// <summary>Those that the player must be asked for, in the order of asking.</summary>
    public static string[] sensitivePermissions => [READ_PHONE_STATE, WRITE_EXTERNAL_STORAGE, ACCESS_COARSE_LOCATION];
}
