namespace Orlix;

/// <summary>Lookup by name in an authored list of assets, for sprite sets and clip sets alike.</summary>
internal static class NamedAssetList
{
    /// <summary>Maps the names of the list; of two assets with one name the later wins.</summary>
    public static Dictionary<string, T> MapByName<T>(List<T> assets)
        where T : Asset
    {
        Dictionary<string, T> map = [];
        foreach (var asset in assets.OfType<T>())
        {
            map[asset.Name] = asset;
        }

        return map;
    }

    /// <summary>Adds the asset to both, unless its name is taken.</summary>
    public static void AddUnique<T>(List<T> assets, Dictionary<string, T> map, T? asset)
        where T : Asset
    {
        if (asset is not null && map.TryAdd(asset.Name, asset))
        {
            assets.Add(asset);
        }
    }
}
