namespace Orlix;

/// <summary>An identifier of the device, for analytics and accounts.</summary>
public static class DeviceID
{
    private const string Fallback = "android";

    public static string Get() => GetAndroidID() + "_" + Device.UniqueIdentifier;

    /// <summary>Android's own identifier; "android" when there is none or it cannot be read.</summary>
    public static string GetAndroidID()
    {
        try
        {
            var resolver = Bridge.CurrentActivity.Call<BridgeObject>("getContentResolver");
            var id = new BridgeClass("android.provider.Settings$Secure").CallStatic<string?>("getString", resolver, "android_id");
            return string.IsNullOrEmpty(id) ? Fallback : id;
        }
        catch (Exception e)
        {
            PlatformLog.Error(e.Message);
            return Fallback;
        }
    }
}
