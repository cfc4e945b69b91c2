using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws on the processor: straight into the window's pixels if Skia knows their format, else into a copy.</summary>
internal sealed unsafe class SoftwareSurface : WindowSurface
{
    private const SDL_PixelFormat DrawnFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SDL_Surface* _copy;
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _wrapped;

    private SoftwareSurface(SDL_Window* window)
        : base(window)
    {
    }

    /// <exception cref="DesktopException">Not even a plain window can be had.</exception>
    public static SoftwareSurface Open(string title, SKSizeI size)
    {
        // X11 shows pixels by itself. Left alone, SDL would route them through the very GL that is missing or unwanted.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }

        var window = CreateWindow(title, size, 0);
        return window is not null && SDL_GetWindowSurface(window) is not null
            ? new SoftwareSurface(window)
            : throw new DesktopException("no window can be opened on this display");
    }

    public override SKSurface? BeginFrame()
    {
        var shown = SDL_GetWindowSurface(Window);
        if (shown is null)
        {
            return null;
        }

        if (_wrapped != (shown->pixels, shown->w, shown->h))
        {
            _wrapped = (shown->pixels, shown->w, shown->h);
            Release();
            var isKnown = shown->format is DrawnFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            _copy = isKnown ? null : SDL_CreateSurface(shown->w, shown->h, DrawnFormat);
            var drawn = isKnown ? shown : _copy;
            var layout = new SKImageInfo(shown->w, shown->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = drawn is null ? null : SKSurface.Create(layout, drawn->pixels, drawn->pitch);
        }

        return _surface;
    }

    public override void Present(bool waitForDisplay)
    {
        if (_copy is not null)
        {
            SDL_BlitSurface(_copy, null, SDL_GetWindowSurface(Window), null);
        }

        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    private void Release()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_copy);
    }
}
