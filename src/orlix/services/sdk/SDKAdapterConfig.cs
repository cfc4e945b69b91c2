namespace Orlix;

/// <summary>Base of every adapter's section in the SDK settings.</summary>
public class SDKAdapterConfig
{
    public bool isEnable = true;
    public bool isDebugMode;
    public int priority = 1;

    /// <summary>The full name of the adapter class that this section configures.</summary>
    public virtual string adapterClassName => "";
}
