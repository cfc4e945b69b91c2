namespace HalvexAdSdk.Common;

/// <summary>Reads the numbers that the Android and the iOS library both report.</summary>
internal static class SdkCodes
{
    public static BannerAdSize ToBannerAdSize(int code) => code switch
    {
        2 => BannerAdSize.BANNER_300_250,
        3 => BannerAdSize.BANNER_320_100,
        34 => BannerAdSize.BANNER_468_60,
        11 => BannerAdSize.BANNER_728_90,
        _ => BannerAdSize.BANNER_320_50,
    };

    public static LoadMode.Mode ToLoadMode(int id) => Enum.IsDefined((LoadMode.Mode)id) ? (LoadMode.Mode)id : LoadMode.Mode.Serial;
}
