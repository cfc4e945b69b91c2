using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>A native window together with the means to draw in it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    public SDL_Window* Window { get; } = window;

    /// <summary>The surface for the next frame, at the window's present size in pixels; null while the window has none.</summary>
    public abstract SKSurface? BeginFrame();

    public abstract void Present(bool waitForDisplay);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    /// <summary>The window starts hidden, so that an attempt that fails is never seen.</summary>
    protected static SDL_Window* CreateWindow(string title, SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(title, size.Width, size.Height, flags | CommonFlags);
}
