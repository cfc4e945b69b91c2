namespace Orlix;

/// <summary>The screen's density and physical size. A density-independent pixel (dp) is 1/160 of an inch.</summary>
public static class DisplayMetricsUtil
{
    public const float DEFAULT_DPI = 160f;

    private const float CentimetersPerInch = 2.54f;

    private static ScreenSize screenSize;
    private static bool screenSizeInitialised;

    /// <summary>The density classes, from low to extra high.</summary>
    public enum ResolutionType
    {
        ldpi = 0,
        mdpi = 1,
        hdpi = 2,
        xhdpi = 3,
    }

    /// <summary>The size classes, by the short side in dp.</summary>
    public enum ScreenSize
    {
        smartphoneSmall = 0,
        smartphone = 1,
        tablet = 2,
    }

    /// <summary>Dots per inch: Android's figure, else the engine's, else 160.</summary>
    public static float GetDPI() =>
        DisplayMetricsAndroid.DensityDPI > 0 ? DisplayMetricsAndroid.DensityDPI : Screen.Dpi > 0 ? Screen.Dpi : DEFAULT_DPI;

    /// <summary>Pixels for each dp.</summary>
    public static float GetScale() => GetDPI() / DEFAULT_DPI;

    public static int DpToPixel(float dp) => (int)((GetScale() * dp) + 0.5f);

    /// <summary>Errs on the small side: an exact 10 dp gives 9.</summary>
    public static int PixelToDp(float px) => (int)((px / GetScale()) - 0.5f);

    public static ResolutionType GetResolutionType() => GetScale() switch
    {
        > 1.5f => ResolutionType.xhdpi,
        > 1f => ResolutionType.hdpi,
        > 0.75f => ResolutionType.mdpi,
        _ => ResolutionType.ldpi,
    };

    /// <summary>The size class at the time of the first call.</summary>
    public static ScreenSize GetScreenSize()
    {
        if (!screenSizeInitialised)
        {
            screenSize = GetShortSideInDP() switch
            {
                > 500 => ScreenSize.tablet,
                >= 300 => ScreenSize.smartphone,
                _ => ScreenSize.smartphoneSmall,
            };
            screenSizeInitialised = true;
        }

        return screenSize;
    }

    public static bool IsScreenSizeSmartphoneSmall() => GetScreenSize() == ScreenSize.smartphoneSmall;

    public static bool IsScreenSizeSmartphone() => GetScreenSize() == ScreenSize.smartphone;

    public static bool IsScreenSizeTablet() => GetScreenSize() == ScreenSize.tablet;

    public static bool isScreenPortrait() => Screen.Width < Screen.Height;

    public static int GetShortSide() => Math.Min(Screen.Width, Screen.Height);

    public static int GetLongSide() => Math.Max(Screen.Width, Screen.Height);

    public static int GetShortSideInDP() => PixelToDp(GetShortSide());

    public static int GetLongSideInDP() => PixelToDp(GetLongSide());

    public static float GetShortSideInInch() => Measure(GetShortSide(), 1f);

    public static float GetLongSideInInch() => Measure(GetLongSide(), 1f);

    public static float GetShortSideInCentimeters() => Measure(GetShortSide(), CentimetersPerInch);

    public static float GetLongSideInCentimeters() => Measure(GetLongSide(), CentimetersPerInch);

    public static float GetDPI_Debug() => GetDPI();

    public static float GetScale_DEBUG() => GetScale();

    /// <summary>The size class as it is remembered, without working it out.</summary>
    public static ScreenSize GetScreenSize_DEBUG() => screenSize;

    private static float Measure(int pixels, float unitsPerInch) => MathF.Round(pixels / GetDPI() * unitsPerInch, 1);
}
