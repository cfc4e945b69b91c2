namespace Offline;

/// <summary>The window, in the ad SDK's terms.</summary>
public static class HalvexScreen
{
    private const float TabletInches = 600 / 160f;

    public static bool isScreenPortrait(Activity activity) => Screen.Height >= Screen.Width;

    public static bool isTablet(Activity activity) =>
        Screen.Dpi > 0 && Math.Min(Screen.Width, Screen.Height) / Screen.Dpi >= TabletInches;
}
