using SkiaSharp;

namespace Desktop;

/// <summary>The defaults are the game's. Benchmarks and tests change what they need.</summary>
public sealed record WindowOptions
{
    public string PackagePath { get; init; } = Path.Combine(AppContext.BaseDirectory, InstalledPackage.FileName);

    /// <summary>In the desktop's units; null for a portrait window that suits the screen.</summary>
    public SKSizeI? Size { get; init; }

    /// <summary>Draws on the processor even where there is OpenGL.</summary>
    public bool ForceSoftware { get; init; }

    /// <summary>Paints a frame on the window's surface, which the window then presents.</summary>
    public Action<SKSurface> Paint { get; init; } = static surface => FramePainter.Draw(surface, Screen.Width, Screen.Height);
}
