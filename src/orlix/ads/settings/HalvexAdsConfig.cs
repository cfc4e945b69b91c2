namespace Orlix;

/// <summary>The settings of the publisher's ad SDK.</summary>
public sealed class HalvexAdsConfig : SDKAdapterConfig
{
    public string appIDAndroid = "";
    public string appIDIos = "";

    public override string adapterClassName => "Orlix.HalvexAdsAdapter";
}
