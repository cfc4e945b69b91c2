using Orlix;

namespace SDKAdapter.ApplovinMax;

/// <summary>The root of the MAX unit handlers. The manager makes one for each unit; nobody uses the shared instance.</summary>
public class ApplovinMaxAdsHandler : TSingleton<ApplovinMaxAdsHandler>
{
    /// <summary>The kinds of unit, numbered as in the table and in the "type" of analytics events.</summary>
    public enum AdTypeForMax
    {
        Banner,
        Inter,
        Reward,
    }

    /// <summary>The analytics code of the mediator.</summary>
    public string GetSdkName() => ADs.TransSdkName(ADs.AD_SDK_APPLOVIN_MAX);

    /// <summary>The analytics code of the network that served an ad.</summary>
    public string GetMSdkName(string? networkName) => ADs.TransSdkName(networkName?.ToLowerInvariant());
}
