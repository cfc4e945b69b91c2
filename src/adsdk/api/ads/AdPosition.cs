namespace HalvexAdSdk.Api;

/// <summary>Where a mixed view stands on the screen.</summary>
public enum AdPosition
{
    Custom = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>Where a banner stands on the screen.</summary>
public enum BannerAdPosition
{
    Custom = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
