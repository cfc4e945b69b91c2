namespace Orlix;

// The interfaces and placements, and the calls by placement id. Those act on the placement's first interface.
public partial class AdsMgr
{
    private readonly Dictionary<string, AdInterface> m_AdInterfaceMap = [];
    private readonly Dictionary<string, AdPlacement> m_AdPlacementMap = [];

    /// <summary>Builds the interface for the "ad_config" rows of that name and registers it, unless the name is taken.</summary>
    /// <returns>The interface of that name. It loads nothing until it is asked to.</returns>
    public AdInterface AddAdInterface(string interfaceName, int adType)
    {
        if (GetAdInterface(interfaceName) is { } known)
        {
            return known;
        }

        AdInterface adInterface = adType switch
        {
            AdType.Banner => new AdBannerInterface(),
            AdType.NativeAD => new AdNativeInterface(),
            AdType.MixView or AdType.MixViewLazy or AdType.MixFullScreen => new AdMixAdInterface(),
            _ => new AdFullScreenInterface(),
        };
        adInterface.InitAdInterface(interfaceName, adType);
        return m_AdInterfaceMap[interfaceName] = adInterface;
    }

    /// <summary>Registers the placement of a row, in place of an earlier one with its id. Add its interfaces first.</summary>
    public AdPlacement AddAdPlacement(TDAdPlacement data)
    {
        var placement = new AdPlacement(data);
        placement.CheckAdInterfaceValid();
        return m_AdPlacementMap[data.id!] = placement;
    }

    public AdInterface? GetAdInterface(string? interfaceName) => Lookup(m_AdInterfaceMap, interfaceName);

    public AdInterface? GetInterfaceByName(string? interfacename) => GetAdInterface(interfacename);

    public AdPlacement? GetAdPlacement(string? adName) => Lookup(m_AdPlacementMap, adName);

    /// <summary>The placement's first interface for index 0, else its second. A miss is logged and gives null.</summary>
    public AdInterface? GetAdInterfaceByPlacementID(string? placementID, int index)
    {
        if (GetAdPlacement(placementID)?.data is not { } data)
        {
            Log.e("Not Find Placement:" + placementID);
            return null;
        }

        if (string.IsNullOrEmpty(data.adInterface0))
        {
            Log.e("Invalid AdInterface For Ad:" + placementID);
            return null;
        }

        var adInterface = GetAdInterface(index == 0 ? data.adInterface0 : data.adInterface1);
        if (adInterface is null)
        {
            Log.w("Not Find AdInterface For Ad:" + placementID);
        }

        return adInterface;
    }

    /// <param name="force">Shows the banner in ad-free mode too.</param>
    public void ShowBannerAd(string? placementID, AdSize size, AdPosition position, int x, int y, bool force = false)
    {
        if ((force || !m_IsNoAds) && PlaceBanner(placementID, position, x, y) is { } banner)
        {
            banner.adSize = size;
            banner.ShowAd("");
        }
    }

    public void SetBannerPosition(string? placementID, AdPosition position, int x, int y) =>
        PlaceBanner(placementID, position, x, y)?.SyncAdPosition();

    public void HideBannerAd(string? placementID) => HideAdById(placementID);

    public void HideAdById(string? placementID) => GetAdInterfaceByPlacementID(placementID, 0)?.HideAd();

    public void HideAllAd()
    {
        foreach (var adInterface in m_AdInterfaceMap.Values)
        {
            adInterface.HideAd();
        }
    }

    /// <summary>Each request outside the placement's show interval restarts it, whether or not there is an ad.</summary>
    /// <param name="force">Shows the ad in ad-free mode too.</param>
    public void ShowMixFullscreenAd(string? placementID, bool force = false)
    {
        var placement = GetAdPlacement(placementID);
        if ((m_IsNoAds && !force) || placement?.IsTimeShowAble() == false)
        {
            return;
        }

        placement?.RecordShowTime();
        (GetAdInterfaceByPlacementID(placementID, 0) as AdMixAdInterface)?.ShowAd("");
    }

    private AdInterface? PlaceBanner(string? placementID, AdPosition position, int x, int y)
    {
        var banner = GetAdInterfaceByPlacementID(placementID, 0);
        banner?.adPosition = position;
        banner?.adCustomGrid = new Vector2Int(x, y);
        return banner;
    }
}
