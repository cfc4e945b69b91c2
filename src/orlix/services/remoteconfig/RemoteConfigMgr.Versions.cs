namespace Orlix;

// What the "app_config" table says about this application and the makers' others.
public sealed partial class RemoteConfigMgr
{
    public bool CheckAppHasNewVersion() =>
        TDAppConfigTable.GetConfigHandler(Application.Identifier)?.version is { Length: > 0 } latest
        && CompareVersions(latest, Application.Version) > 0;

    public void OpenAppDownloadUrl(TDAppConfigTable.ConfigHandler? row)
    {
        if (row?.download_url is { Length: > 0 } url)
        {
            Application.OpenUrl(url);
        }
        else if (row is not null)
        {
            SocialMgr.S.OpenMarketDownloadPage(row.identifier);
        }
    }

    /// <summary>A dotted version as one number: "1.2.3" is 1.0203. It does not order versions, as 1.10 falls below 1.9.</summary>
    public float SafetyParseFloat(string text) =>
        Helper.String2Float(text.Split('.', 2) is [var whole, var rest] ? $"{whole}.0{rest.Replace('.', '0')}" : text);

    /// <summary>Compares part by part, as numbers. A missing part is 0.</summary>
    public static int CompareVersions(string first, string second)
    {
        string[] a = first.Split('.'), b = second.Split('.');
        return Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => Helper.String2Int(a.ElementAtOrDefault(i)).CompareTo(Helper.String2Int(b.ElementAtOrDefault(i))))
            .FirstOrDefault(order => order != 0);
    }
}
