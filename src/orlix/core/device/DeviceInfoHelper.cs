namespace Orlix;

/// <summary>What the services report about the device.</summary>
public static class DeviceInfoHelper
{
    public static string GetDeviceModel() => Device.Model;

    public static string GetUUID() => Device.UniqueIdentifier;

    /// <summary>Always empty: Android has no such advertising identifier.</summary>
    public static string GetIDFA() => string.Empty;

    public static bool HasIDFA() => false;
}
