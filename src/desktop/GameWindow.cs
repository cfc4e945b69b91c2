using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The program's one window, and SDL's video system for as long as it lives.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float PortraitShape = 750f / 1334;
    private const float ShareOfScreenHeight = 0.85f;
    private const float UnscaledDpi = 96;
    private const int LeastHeight = 240;

    private readonly WindowSurface _surface;

    /// <summary>The window stays hidden until <see cref="Show"/>.</summary>
    /// <exception cref="DesktopException">There is no display, or it gives no window.</exception>
    public GameWindow(WindowOptions options)
    {
        // Unless it is asked, Skia does not look for the processor's wider instructions, which draw several times as fast.
        SKGraphics.Init();
        try
        {
            _surface = Open(options, tryWayland: IsSet("WAYLAND_DISPLAY"));
        }
        catch (DesktopException) when (SDL_GetCurrentVideoDriver() == "wayland" && IsSet("DISPLAY"))
        {
            // On Wayland SDL cannot show a single pixel without GL, but the session's X server can.
            SDL_Quit();
            _surface = Open(options, tryWayland: false);
        }

        SDL_SetWindowMinimumSize(Handle, (int)(LeastHeight * PortraitShape), LeastHeight);
        Measure();
    }

    public bool UsesGl => _surface is GlSurface;

    /// <summary>The size as of the last <see cref="Measure"/>, so that it holds for a whole frame.</summary>
    public (int Width, int Height) PixelSize { get; private set; }

    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(Handle);

    private SDL_Window* Handle => _surface.Window;

    /// <param name="icon">Null for the desktop's own icon.</param>
    public void Show(Texture? icon)
    {
        if (icon is not null)
        {
            PlatformLog.Guard(SetIcon, icon);
        }

        SDL_ShowWindow(Handle);
        SDL_StartTextInput(Handle);
    }

    /// <summary>The nearest that a window comes to being turned on its side.</summary>
    public void SwapSides()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_SetWindowSize(Handle, height, width);
        SDL_SyncWindow(Handle);
        Measure();
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = (Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>Turns the desktop's units, from the top left, into the engine's pixels, from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixelsPerUnit = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * pixelsPerUnit, PixelSize.Height - (y * pixelsPerUnit));
    }

    public void Draw(Action<SKSurface> paint)
    {
        if (_surface.BeginFrame() is { } frame)
        {
            paint(frame);
            _surface.Present(waitForDisplay: Application.VerticalSyncCount > 0);
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_Quit();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static WindowSurface Open(WindowOptions options, bool tryWayland)
    {
        StartVideo(tryWayland);
        var size = options.Size ?? SizeForScreen();
        WindowSurface? withGl = options.ForceSoftware ? null : GlSurface.TryOpen(Application.ProductName, size);
        return withGl ?? SoftwareSurface.Open(Application.ProductName, size);
    }

    private static void StartVideo(bool tryWayland)
    {
        // Under a window manager, XInput2 delivers a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL goes on to drivers that show nothing, and Wayland's library complains where it has no session.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, tryWayland ? "wayland,x11"u8 : "x11"u8);
        }

        SDL_SetAppMetadata(Application.ProductName, Application.Version, Application.Identifier);
        if (!SessionBus.StartWithoutLaunching(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)))
        {
            throw new DesktopException("there is no display to open a window on");
        }
    }

    private static SKSizeI SizeForScreen()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            throw new DesktopException("there is no display to open a window on");
        }

        var height = Math.Min(usable.h * ShareOfScreenHeight, usable.w / PortraitShape);
        return new SKSizeI((int)MathF.Round(height * PortraitShape), (int)MathF.Round(height));
    }

    private void SetIcon(Texture picture)
    {
        var icon = SDL_CreateSurface(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32);
        picture.ReadRgba(icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
