namespace Offline;

/// <summary>Leads to the one display.</summary>
public sealed class WindowManager
{
    public Display getDefaultDisplay() => new();
}

/// <summary>The game's window.</summary>
public sealed class Display
{
    public void getMetrics(DisplayMetrics metrics) =>
        (metrics.widthPixels, metrics.heightPixels, metrics.xdpi) = (Screen.Width, Screen.Height, Screen.Dpi);
}

/// <summary>Size and density, as <see cref="Display.getMetrics"/> fills them in. Pixels are square and fonts unscaled.</summary>
public sealed class DisplayMetrics
{
    private const float BaselineDpi = 160;

    public int widthPixels { get; internal set; }

    public int heightPixels { get; internal set; }

    public float xdpi { get; internal set; }

    public float ydpi => xdpi;

    public int densityDpi => (int)MathF.Round(xdpi);

    public float density => densityDpi / BaselineDpi;

    public float scaledDensity => density;
}
