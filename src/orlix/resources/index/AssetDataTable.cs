namespace Orlix;

/// <summary>The bundle index: which bundle holds an asset, what each bundle needs, and how new it is.</summary>
public sealed class AssetDataTable : TSingleton<AssetDataTable>
{
    private const string LanguageFolder = "i18res";
    private const string SubResourceFolder = "subres";

    private readonly List<AssetDataPackage> m_AllAssetDataPackages = [];

    // In load order: the package loaded first answers first.
    private List<AssetDataPackage> m_ActiveAssetDataPackages = [];

    public List<AssetDataPackage> allAssetDataPackages => m_AllAssetDataPackages;

    /// <summary>
    /// The package of a bundle: its top folder, or, below a language or sub-resource folder, the folder inside that.
    /// </summary>
    /// <example>"ui/common" gives "ui"; "i18res/en/ui" gives the key "i18res/[en]" and the path "i18res/en".</example>
    public static void GetPackageKeyFromABName(string name, out string key, out string path)
    {
        key = path = name.Split('/')[0];
        string word = name.Contains(LanguageFolder) ? LanguageFolder : SubResourceFolder;
        int wordAt = name.IndexOf(word, StringComparison.Ordinal);
        int start = wordAt + word.Length + 1;
        if (wordAt < 0 || start >= name.Length)
        {
            return;
        }

        int end = name.IndexOf('/', start);
        if (end > start)
        {
            key = $"{name[..start]}[{name[start..end]}]";
            path = name[..end];
        }
    }

    public void Reset()
    {
        m_AllAssetDataPackages.ForEach(package => package.Reset());
        m_AllAssetDataPackages.Clear();
        m_ActiveAssetDataPackages.Clear();
    }

    /// <summary>
    /// Adds a package, in place of one with the same key unless that is newer. <see cref="SwitchLanguage"/> activates it.
    /// </summary>
    public void LoadPackageFromFile(string? path)
    {
        if (string.IsNullOrEmpty(path) || AssetDataPackage.ReadFile(path) is not { } data)
        {
            return;
        }

        var package = new AssetDataPackage(data, path);
        if (GetAssetDataPackage(package.key) is { } known)
        {
            if (package.buildTime < known.buildTime)
            {
                return;
            }

            m_AllAssetDataPackages.Remove(known);
        }

        m_AllAssetDataPackages.Add(package);
    }

    public AssetDataPackage? GetAssetDataPackage(string key) => m_AllAssetDataPackages.FindLast(package => package.key == key);

    /// <summary>Makes the asset lookups see that language's packages and all that belong to no language.</summary>
    public void SwitchLanguage(string key)
    {
        m_ActiveAssetDataPackages =
            m_AllAssetDataPackages.FindAll(package => !package.key.Contains(LanguageFolder) || package.key.Contains($"[{key}]"));
        Log.i("AssetDataTable Switch 2 Language:{0}", key);
    }

    public AssetData? GetAssetData(string assetName) => FirstActive(package => package.GetAssetData(assetName));

    public string? GetAssetBundleName(string assetName, int index)
    {
        string? name = FirstActive(package => package.GetAssetBundleName(assetName, index, out string? found) ? found : null);
        if (name is null)
        {
            Log.w("Failed GetAssetBundleName : {0} - Index:{1}", assetName, index);
        }

        return name;
    }

    public string? GetAssetBundlePath(string assetName)
    {
        string? path = FirstActive(package => package.GetAssetBundlePath(assetName, out string? found) ? found : null);
        if (path is null)
        {
            Log.w("Failed GetAssetBundlePath : {0}", assetName);
        }

        return path;
    }

    public string[]? GetAllDependenciesByUrl(string url)
    {
        string name = ProjectPathConfig.AssetBundleUrl2Name(url);
        return FirstActive(package => package.GetABUnit(name))?.abDepends;
    }

    /// <summary>Searches every package, active or not, the last loaded first.</summary>
    public ABUnit? GetABUnit(string name) =>
        m_AllAssetDataPackages.Select(package => package.GetABUnit(name)).LastOrDefault(unit => unit is not null);

    public List<ABUnit> GetAllABUnit() =>
        [.. Enumerable.Reverse(m_AllAssetDataPackages).SelectMany(package => package.GetAllABUnit())];

    /// <summary>Adds a bundle to its package, which is made when missing, and gives its index there; -1 for a bad name.</summary>
    public int AddAssetBundleName(
        string? name, string[]? depends, string md5, int fileSize, long buildTime, out AssetDataPackage? package)
    {
        package = null;
        GetPackageKeyFromABName(name ?? "", out string key, out string path);
        if (key.Length == 0)
        {
            return -1;
        }

        package = GetAssetDataPackage(key);
        if (package is null)
        {
            package = new AssetDataPackage(key, path, Clock.Now.Ticks);
            Log.i("#Create Config Group:{0}", key);
            m_AllAssetDataPackages.Add(package);
        }

        return package.AddAssetBundleName(name, depends, md5, fileSize, buildTime);
    }

    public bool AddAssetData(string key, AssetData data)
    {
        if (GetAssetDataPackage(key) is { } package)
        {
            return package.AddAssetData(data);
        }

        Log.e("Not Find Group:{0}", key);
        return false;
    }

    public void Save(string outFolder) => m_AllAssetDataPackages.ForEach(package => package.Save(outFolder));

    public void Dump()
    {
        Log.i("#DUMP AssetDataTable BEGIN");
        m_AllAssetDataPackages.ForEach(package => package.Dump());
        Log.i("#DUMP AssetDataTable END");
    }

    private T? FirstActive<T>(Func<AssetDataPackage, T?> ask)
        where T : class => m_ActiveAssetDataPackages.Select(ask).FirstOrDefault(answer => answer is not null);
}
