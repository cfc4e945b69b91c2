namespace HalvexAdSdk.Api;

/// <summary>Request settings for several networks, in the order in which the SDK receives them.</summary>
public sealed class NetworkConfigs
{
    private readonly List<NetworkConfig> mConfigList = [];

    public void AddConfig(NetworkConfig? config)
    {
        if (config is not null)
        {
            mConfigList.Add(config);
        }
    }

    public List<NetworkConfig> GetConfigList() => mConfigList;
}
