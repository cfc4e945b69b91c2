namespace Orlix;

/// <summary>Base of the adapters that keep the section with which they were started.</summary>
public abstract class AbstractSDKAdapter : ISDKAdapter
{
    protected SDKAdapterConfig? m_AdapterConfig;

    public virtual int GetPriorityScore() => m_AdapterConfig?.priority ?? 0;

    public virtual bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        m_AdapterConfig = adapterConfig;
        return DoAdapterInit(config, adapterConfig);
    }

    /// <summary>Starts the SDK. False declines the registration.</summary>
    protected virtual bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig) => true;
}
