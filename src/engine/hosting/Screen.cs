namespace Engine;

/// <summary>The surface that frames are drawn on, in pixels. Its origin is the bottom left corner, and y is up.</summary>
public static class Screen
{
    public static int Width => Application.Host.ScreenSize.Width;

    public static int Height => Application.Host.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <inheritdoc cref="IHost.Dpi"/>
    public static float Dpi => Application.Host.Dpi;

    /// <summary>One orientation locks the screen to it; several let it turn among them as the device does.</summary>
    public static Orientations AllowedOrientations
    {
        get;
        set
        {
            field = value;
            Application.Host.AllowOrientations(value);
        }
    } = Orientations.Portrait;

    public static bool StaysAwake
    {
        get;
        set
        {
            field = value;
            Application.Host.KeepScreenAwake(value);
        }
    }
}
