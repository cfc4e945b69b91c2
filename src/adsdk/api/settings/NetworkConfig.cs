namespace HalvexAdSdk.Api;

/// <summary>The base of one network's request settings. A subclass fills its platform's field, or wraps another config.</summary>
public class NetworkConfig
{
    protected NetworkConfig? mBaseConfig;
    protected BridgeObject? mAndroidConfig;
    protected nint mNativeConfig;

    public virtual BridgeObject? ToAndroidJavaObject() => mBaseConfig is null ? mAndroidConfig : mBaseConfig.ToAndroidJavaObject();

    public virtual nint ToiOSIntPrt() => mBaseConfig?.ToiOSIntPrt() ?? mNativeConfig;
}
