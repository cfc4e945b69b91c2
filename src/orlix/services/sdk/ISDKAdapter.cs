namespace Orlix;

/// <summary>Something that starts an outside SDK from a section of the settings.</summary>
public interface ISDKAdapter
{
    int GetPriorityScore();

    /// <returns>True when the adapter is ready and may be registered.</returns>
    bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig);
}
