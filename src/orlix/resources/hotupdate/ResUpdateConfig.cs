namespace Orlix;

/// <summary>The update server's base addresses, each ending in '/'. Set both before an update.</summary>
public static class ResUpdateConfig
{
    /// <summary>Single bundles and index files.</summary>
    public static string RES_WEB_URL { get; set; } = "";

    /// <summary>Whole packages as archives.</summary>
    public static string ZIP_WEB_URL { get; set; } = "";
}
