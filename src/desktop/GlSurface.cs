using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws into the window's own OpenGL frame buffer.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _gpu;
    private SKSurface? _surface;
    private SKSizeI _size;
    private bool? _waitsForDisplay;

    private GlSurface(SDL_Window* window)
        : base(window)
    {
        _context = SDL_GL_CreateContext(window);

        // GLX hands out an address for any name, and Skia would call the EGL functions that it believes to have found.
        _functions = _context is null
            ? null
            : GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _gpu = _functions is null ? null : GRContext.CreateGl(_functions);
    }

    /// <summary>Gives null where there is no OpenGL that Skia can use.</summary>
    public static GlSurface? TryOpen(string title, SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        var opened = new GlSurface(window);
        if (opened._gpu is not null && opened.BeginFrame() is not null)
        {
            return opened;
        }

        opened.Dispose();
        return null;
    }

    public override SKSurface? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (_size != new SKSizeI(width, height))
        {
            _size = new SKSizeI(width, height);
            _surface?.Dispose();

            // Pictures of earlier sizes would fill Skia's whole cache while the window's edge is dragged.
            _gpu!.PurgeUnlockedResources(scratchResourcesOnly: true);
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, frameBuffer);
            _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }

    public override void Present(bool waitForDisplay)
    {
        if (_waitsForDisplay != waitForDisplay)
        {
            _waitsForDisplay = waitForDisplay;
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        }

        _gpu!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        _surface?.Dispose();

        // Images that the engine still holds must not call into GL once the context is gone.
        _gpu?.AbandonContext(releaseResources: true);
        _gpu?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        base.Dispose();
    }
}
