using SkiaSharp;

namespace Engine;

/// <summary>A target, and the way in which the world is projected onto it.</summary>
/// <param name="Canvas">What is drawn on.</param>
/// <param name="WorldToPixels">To the target's pixels, y down, with the distance from the camera in z.</param>
/// <param name="PixelsToView">From the target's pixels to world units around the camera.</param>
/// <param name="SortsTriangles">Whether the nearer triangles of a mesh cover those behind them.</param>
internal readonly record struct View(SKCanvas Canvas, Matrix4x4 WorldToPixels, SKMatrix PixelsToView, bool SortsTriangles = true)
{
    /// <summary>One bit for each layer that is drawn.</summary>
    public int Layers { get; init; } = -1;

    public bool Shows(int layer) => (Layers & (1 << layer)) != 0;
}
