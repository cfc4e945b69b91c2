namespace Orlix;

/// <summary>Names the files of one folder of bundles, on the device and on the update server alike.</summary>
/// <param name="packageName">The package's folder; it may hold '/'.</param>
/// <param name="relativePath">The prefix under which package folders lie, such as "Assets/".</param>
public sealed class ResPackage(string packageName, string relativePath)
{
    private readonly string m_PackageName = packageName;
    private readonly string m_RelativePath = relativePath;
    private string? m_ZipFileName;
    private List<string>? m_UpdateBlackList;

    /// <summary>The bundles that are never updated.</summary>
    public List<string>? updateBlackList { get => m_UpdateBlackList; set => m_UpdateBlackList = value; }

    public string packageName => m_PackageName;

    public string configFile => $"{relativeLocalPackageFolder}/{ProjectPathConfig.abConfigfileName}";

    public string zipFileName => m_ZipFileName ??= m_PackageName.Replace('/', '_') + ".zip";

    public string zipUrl => ResUpdateConfig.ZIP_WEB_URL + zipFileName;

    public string relativeLocalParentFolder => m_RelativePath + m_PackageName[..(m_PackageName.LastIndexOf('/') + 1)];

    public string relativeLocalPackageFolder => m_RelativePath + m_PackageName;

    public string GetABLocalRelativePath(string abName) => m_RelativePath + abName;

    public string GetAssetUrl(string assetName) => ResUpdateConfig.RES_WEB_URL + assetName;
}
