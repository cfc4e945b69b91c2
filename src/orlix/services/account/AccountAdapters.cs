namespace Orlix;

/// <summary>Asks the application's activity class.</summary>
public class AndroidAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string GetOpenUdid() => AppActivity.CallStatic<string>("GetOpenUdid", Bridge.CurrentActivity);

    public int GetSystemVersion() => AppActivity.CallStatic<int>("GetAndroidVersion");

    public byte[]? Encrypt(string json)
    {
        var activity = Bridge.CurrentActivity;
        var compressed = AppActivity.CallStatic<byte[]>("HttpCompress", activity, json);
        return AppActivity.CallStatic<byte[]?>("HttpEncrypt", activity, compressed);
    }

    public byte[]? Decrypt(byte[] data) => AppActivity.CallStatic<byte[]?>("HttpDecrypt", Bridge.CurrentActivity, data);
}

/// <summary>iOS has neither an open id nor the cipher.</summary>
public class IOSAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string GetOpenUdid() => "openudid";

    public int GetSystemVersion() => 0;

    public byte[]? Encrypt(string json) => null;

    public byte[]? Decrypt(byte[] data) => null;
}

/// <summary>Any other platform: the engine's device id, and no cipher.</summary>
public class DefauleAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string GetOpenUdid() => Device.UniqueIdentifier;

    public int GetSystemVersion() => 30;

    public byte[]? Encrypt(string json) => null;

    public byte[]? Decrypt(byte[] data) => null;
}
