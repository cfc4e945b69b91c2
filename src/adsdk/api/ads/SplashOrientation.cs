namespace HalvexAdSdk.Api;

/// <summary>Which way up a splash ad is shown.</summary>
public enum SplashOrientation
{
    Unspecified,
    Portrait,
    Landscape,
}
