using SkiaSharp;

namespace Engine;

/// <summary>A target, and the way in which the world is projected onto it.</summary>
/// <param name="Canvas">What is drawn on.</param>
/// <param name="Size">The target's pixels.</param>
/// <param name="WorldToPixels">To the target's pixels, y down, with the distance from the camera in z.</param>
/// <param name="PixelsToView">From the target's pixels to world units around the camera.</param>
internal readonly record struct View(SKCanvas Canvas, SKSizeI Size, Matrix4x4 WorldToPixels, SKMatrix PixelsToView)
{
    /// <summary>Whether the nearer triangles of a mesh cover those behind them.</summary>
    public bool SortsTriangles { get; init; } = true;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int Layers { get; init; } = -1;

    /// <summary>When set, nothing is drawn: everything notes here what it would draw.</summary>
    public Damage? Survey { get; init; }

    /// <summary>The view without a camera: world units are pixels from the bottom left.</summary>
    public static View Overlay(SKCanvas canvas, SKSizeI size)
    {
        var flip = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, size.Height, 0);
        return new View(canvas, size, flip, flip.ToPlane());
    }

    public bool Shows(int layer) => (Layers & (1 << layer)) != 0;
}
