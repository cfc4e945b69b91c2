/*
 * Maps asset names to the bundles that hold them, for one package. Bundles stand in a list, and
 * each entry of the name map points into it by position, so the list must not be reordered or
 * thinned out while the map is in use. A bundle is entered in the map under its own name too,
 * which lets one lookup serve both kinds of name. A package is filled by the Add methods and
 * written by Save, or filled from the stored form that ReadFile returns.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orlix;

/// <summary>The index of one folder of bundles, stored as one file. Asset names ignore case.</summary>
public sealed class AssetDataPackage
{
    private readonly string? m_ExportPath;
    private readonly string? m_FolderPath;
    private string m_Key = "";
    private long m_BuildTime;
    private List<ABUnit> m_ABUnitArray = [];
    /// <summary>
    /// Keys are in lower case, while the values keep the spelling they were given. Null until the
    /// first asset is added or loaded.
    /// </summary>
    private Dictionary<string, AssetData>? m_AssetDataMap;

    public AssetDataPackage(string key, string exportPath, long buildTime) =>
        (m_Key, m_ExportPath, m_BuildTime) = (key, exportPath, buildTime);

    /// <param name="path">The file that the data came from.</param>
    public AssetDataPackage(SerializeData? data, string path)
    {
        m_FolderPath = path;
        SetSerizlizeData(data);
    }

    public string key => m_Key;

    public long buildTime => m_BuildTime;

    public string? exportPath => m_ExportPath;

    public void SetSerizlizeData(SerializeData? data)
    {
        if (data is null)
        {
            return;
        }

        m_Key = data.key;
        m_BuildTime = data.buildTime;
        // The list is new but its units are shared with the data, so a change to a unit shows in
        // both. It is set before the assets, since reporting a duplicate name looks up bundles in
        // it.
        m_ABUnitArray = [.. data.abUnitArray];
        if (data.assetDataArray is { } assets)
        {
            m_AssetDataMap = [];
            Array.ForEach(assets, asset => AddAssetData(asset));
        }
    }

    public SerializeData GetSerializeData() => new()
    {
        key = m_Key,
        abUnitArray = [.. m_ABUnitArray],
        assetDataArray = m_AssetDataMap?.Values.ToArray(),
        buildTime = m_BuildTime,
    };

    public void Reset()
    {
        // Empties the list in place, so a list handed out by GetAllABUnit is emptied with it. Key
        // and build time stay.
        m_ABUnitArray.Clear();
        m_AssetDataMap?.Clear();
    }

    public void LoadFromFile(string path)
    {
        // The file is read before anything is cleared, so a failed read leaves the present content
        // untouched.
        if (ReadFile(path) is { } data)
        {
            // Needed because data without an asset array would leave the old map in place,
            // pointing into the new list.
            Reset();
            SetSerizlizeData(data);
        }
    }

    public void Save(string outFolder)
    {
        // Nothing is put between the first two parts: "Out/" and "UI" give a file in "Out/UI/",
        // but "Out" and "UI" one in "OutUI/".
        string path = $"{outFolder}{m_ExportPath}/{ProjectPathConfig.abConfigfileName}";
        if (SerializeHelper.SerializeBinary(path, GetSerializeData()))
        {
            Log.i("Success Save AssetDataTable:{0}", path);
        }
        else
        {
            Log.e("Failed Save AssetDataTable:{0}", path);
        }
    }

    /// <summary>Adds a bundle, which is also an asset under its own name, and gives its index; -1 for an empty name.</summary>
    public int AddAssetBundleName(string? name, string[]? depends, string md5, int fileSize, long buildTime)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }

        if (GetAssetData(name) is { } known)
        {
            // The other arguments are dropped here: a known name keeps its first entry. If the
            // name belongs to an ordinary asset, this is the index of the bundle holding it.
            return known.assetBundleIndex;
        }

        // Taken before the add, so it is the new unit's position: with two bundles present, the
        // third gets 2.
        int index = m_ABUnitArray.Count;
        m_ABUnitArray.Add(new ABUnit(name, depends, md5, fileSize, buildTime));
        AddAssetData(new AssetData(name, eResType.kAssetBundle, index));
        return index;
    }

    /// <summary>False, and the first entry stays, when the name is taken.</summary>
    public bool AddAssetData(AssetData data)
    {
        m_AssetDataMap ??= [];
        string name = data.assetName.ToLowerInvariant();
        // Only reported; the name is still added, with its space.
        if (name.EndsWith(' '))
        {
            Log.e("Asset Name Is InValid:{0}", name);
        }

        if (m_AssetDataMap.TryAdd(name, data))
        {
            return true;
        }

        const string Duplicate = "Already Add AssetData :{0}   OldAB:{1}      NewAB:{2}";
        string oldBundle = GetABUnit(name)?.abName ?? "";
        string? newBundle = UnitAt(data.assetBundleIndex)?.abName;
        // Such duplicates are logged as warnings, others as errors; the result is false either
        // way. The ending is compared with case, in the name as given: "herospritesdata" matches,
        // "HeroSpritesData" does not.
        if (data.assetName.EndsWith("spritesdata", StringComparison.Ordinal) || oldBundle.Contains("anim"))
        {
            Log.w(Duplicate, data.assetName, oldBundle, newBundle);
        }
        else
        {
            Log.e(Duplicate, data.assetName, oldBundle, newBundle);
        }

        return false;
    }

    public AssetData? GetAssetData(string name) => m_AssetDataMap?.GetValueOrDefault(name.ToLowerInvariant());

    /// <summary>The bundle that holds the asset, or the bundle of that name.</summary>
    public ABUnit? GetABUnit(string assetName) => GetAssetData(assetName) is { } data ? UnitAt(data.assetBundleIndex) : null;

    /// <summary>
    /// The live list, not a copy. Callers that filter or reverse must build their own, or the
    /// positions in the map go wrong.
    /// </summary>
    public List<ABUnit> GetAllABUnit() => m_ABUnitArray;

    public int GetAssetBundleIndex(string name)
    {
        // Unlike the map lookups, this scan respects case and finds bundle names only.
        int index = m_ABUnitArray.FindIndex(unit => unit.abName == name);
        if (index < 0)
        {
            Log.w("Failed Find AssetBundleIndex By Name:{0}", name);
        }

        return index;
    }

    public bool GetAssetBundleName(string assetName, int index, [NotNullWhen(true)] out string? result)
    {
        // The asset only has to exist; the bundle is chosen by the caller's index, not by the
        // asset's own.
        result = GetAssetData(assetName) is null ? null : UnitAt(index)?.abName;
        return result is not null;
    }

    public bool GetAssetBundlePath(string assetName, [NotNullWhen(true)] out string? result)
    {
        result = GetABUnit(assetName) is { } unit ? m_FolderPath + unit.abName : null;
        return result is not null;
    }

    public bool GetAssetBundleDepends(string abName, out string[]? result)
    {
        var unit = GetABUnit(abName);
        result = unit?.abDepends;
        // True with a null result means that the bundle is known and needs no others; false means
        // that it is unknown.
        return unit is not null;
    }

    public void Dump()
    {
        static string[] Section(IEnumerable<string> lines) =>
            [" #DUMP AssetBundleNameArray BEGIN", .. lines, " #DUMP AssetBundleNameArray END"];

        Log.i(string.Join('\n', [
            "#DUMP AssetDataGroup :" + m_Key,
            .. Section(m_ABUnitArray.Select(unit => unit.ToString())),
            .. m_AssetDataMap is null ? [] : Section(m_AssetDataMap.Keys),
            "#DUMP AssetDataGroup END",
        ]));
    }

    /// <summary>Reads an index file from disk or from the installed package; null, after an error, when it is none.</summary>
    internal static SerializeData? ReadFile(string path)
    {
        object? read = SerializeHelper.DeserializeBinary(FileMgr.S.OpenReadStream(path));
        if (read is not SerializeData)
        {
            // The first message means that nothing could be read, the second that the file held an
            // object of another type.
            Log.e(read is null ? "Failed Deserialize AssetDataTable:{0}" : "Failed Load AssetDataTable:{0}", path);
        }

        return read as SerializeData;
    }

    /// <summary>
    /// Null for a negative index or one past the end, so an entry that points outside the list
    /// counts as having no bundle.
    /// </summary>
    private ABUnit? UnitAt(int index) => m_ABUnitArray.ElementAtOrDefault(index);

    /// <summary>The stored form of a package.</summary>
    public sealed class SerializeData
    {
        private string m_Key = "";
        private ABUnit[] m_ABUnitArray = [];
        /// <summary>
        /// Null when the package has no map, whereas a map that was emptied gives an empty array.
        /// </summary>
        private AssetData[]? m_AssetDataArray;
        private long m_BuildTime;

        public string key { get => m_Key; set => m_Key = value; }

        public ABUnit[] abUnitArray { get => m_ABUnitArray; set => m_ABUnitArray = value; }

        public AssetData[]? assetDataArray { get => m_AssetDataArray; set => m_AssetDataArray = value; }

        public long buildTime { get => m_BuildTime; set => m_BuildTime = value; }
    }
}
