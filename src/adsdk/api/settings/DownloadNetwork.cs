namespace HalvexAdSdk.Api;

/// <summary>The connections on which the user is asked before an advertised app is downloaded.</summary>
public enum DownloadNetwork
{
    NONE = 1,
    ALL,
    WIFI,
    MOBILE,
}
