using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Makes off-screen surfaces, and converts between the engine's values and Skia's.</summary>
internal static class Surfaces
{
    /// <summary>The GPU context of the surface that the last frame was drawn on; null for a surface in main memory.</summary>
    public static GRRecordingContext? Gpu { get; set; }

    public static SKImageInfo Format(int width, int height, bool halfFloats = false) =>
        new(width, height, halfFloats ? SKColorType.RgbaF16 : SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>A surface that lives where the frame is drawn, so that drawing it there copies nothing across.</summary>
    public static SKSurface Create(int width, int height, bool halfFloats = false)
    {
        var format = Format(width, height, halfFloats);
        return (Gpu is null ? null : SKSurface.Create(Gpu, true, halfFloats ? format : format.WithColorType(SKColorType.Rgba8888)))
            ?? SKSurface.Create(format)
            ?? throw new InvalidOperationException($"There is no room for a surface of {width} x {height} pixels.");
    }

    /// <summary>Paints a picture in main memory.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        var format = Format(width, height);
        using var pixels = SKData.Create(format.BytesSize64);
        using (var surface = SKSurface.Create(format, pixels.Data))
        {
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }

        // An image known to be opaque is copied instead of blended, which matters for a background.
        return SKImage.FromPixels(IsOpaque(pixels) ? format.WithAlphaType(SKAlphaType.Opaque) : format, pixels);
    }

    /// <summary>
    /// Moves a picture to the GPU of the frame, where there is one, and gives up its pixels in main memory. Otherwise
    /// drawing it would upload a second copy, which the GPU keeps beside the first for as long as the picture lives.
    /// </summary>
    public static SKImage Upload(SKImage image)
    {
        if (Gpu is not GRContext gpu || image.IsTextureBacked || image.ToTextureImage(gpu) is not { } uploaded)
        {
            return image;
        }

        image.Dispose();
        return uploaded;
    }

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color ToColor(this SKColor color) => Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    /// <summary>What <paramref name="matrix"/> does to the plane z = 0.</summary>
    public static SKMatrix ToPlane(in this Matrix4x4 matrix)
    {
        float scale = matrix.M44 > 0 ? 1 / matrix.M44 : 1;
        return new SKMatrix(
            matrix.M11 * scale, matrix.M21 * scale, matrix.M41 * scale,
            matrix.M12 * scale, matrix.M22 * scale, matrix.M42 * scale,
            matrix.M14 * scale, matrix.M24 * scale, matrix.M44 > 0 ? 1 : matrix.M44);
    }

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    private static bool IsOpaque(SKData pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
}
