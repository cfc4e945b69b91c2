namespace Orlix;

/// <summary>The metrics of the Android display, read once. On other platforms everything is false or 0.</summary>
public static class DisplayMetricsAndroid
{
    static DisplayMetricsAndroid()
    {
        if (!IsAndroid)
        {
            return;
        }

        var metrics = new BridgeObject("android.util.DisplayMetrics");
        Bridge.CurrentActivity
            .Call<BridgeObject>("getWindowManager")
            .Call<BridgeObject>("getDefaultDisplay")
            .Call("getMetrics", metrics);
        Density = metrics.Get<float>("density");
        DensityDPI = metrics.Get<int>("densityDpi");
        HeightPixels = metrics.Get<int>("heightPixels");
        WidthPixels = metrics.Get<int>("widthPixels");
        ScaledDensity = metrics.Get<float>("scaledDensity");
        XDPI = metrics.Get<float>("xdpi");
        YDPI = metrics.Get<float>("ydpi");
    }

    public static bool IsAndroid { get; } = Application.Platform == PlatformKind.Android;

    /// <summary>Pixels for each density-independent pixel.</summary>
    public static float Density { get; }

    public static float DensityDPI { get; }

    public static int HeightPixels { get; }

    public static int WidthPixels { get; }

    public static int ShortSidePixels => Math.Min(WidthPixels, HeightPixels);

    public static int LongSidePixels => Math.Max(WidthPixels, HeightPixels);

    /// <summary>The density with the user's font scale applied.</summary>
    public static float ScaledDensity { get; }

    public static float XDPI { get; }

    public static float YDPI { get; }
}
