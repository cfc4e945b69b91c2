using SkiaSharp;

namespace Engine;

/// <summary>Where a texture lies on the target.</summary>
/// <param name="UvToPixels">From texture coordinates to the target's pixels.</param>
/// <param name="AtRest">Whether it has lain there for some frames, or has only just appeared.</param>
internal readonly record struct Placement(SKMatrix UvToPixels, bool AtRest)
{
    private const float Negligible = 0.01f;

    /// <summary>The pixels that the whole texture covers along its own two axes.</summary>
    public SKSize ShownSize
    {
        get
        {
            var m = UvToPixels;
            float depth = Math.Max(Math.Abs(((m.Persp0 + m.Persp1) / 2) + m.Persp2), Negligible);
            return new SKSize(float.Hypot(m.ScaleX, m.SkewY) / depth, float.Hypot(m.SkewX, m.ScaleY) / depth);
        }
    }

    public bool IsUpright =>
        Math.Abs(UvToPixels.SkewX) + Math.Abs(UvToPixels.SkewY) < Negligible && UvToPixels is { Persp0: 0, Persp1: 0 };

    /// <summary>From an image's pixels, which count from the top, to texture coordinates.</summary>
    public static SKMatrix PixelsToUv(int width, int height) => new(1f / width, 0, 0, 0, -1f / height, 1, 0, 0, 1);

    /// <summary>From the texture coordinates <paramref name="uv"/> to the rectangle <paramref name="area"/>.</summary>
    public static SKMatrix Stretch(Rect uv, Rect area)
    {
        float x = area.Width / uv.Width;
        float y = area.Height / uv.Height;
        return new SKMatrix(x, 0, area.X - (uv.X * x), 0, y, area.Y - (uv.Y * y), 0, 0, 1);
    }

    /// <summary>Sets the canvas up for an image of the given size, and returns the area <paramref name="uv"/> of it.</summary>
    public SKRect Apply(SKCanvas canvas, int width, int height, Rect uv)
    {
        var m = UvToPixels.PreConcat(PixelsToUv(width, height));
        if (AtRest && IsUpright && IsPixelForPixel(m.ScaleX, width) && IsPixelForPixel(m.ScaleY, height))
        {
            // On whole pixels the image is sharp, and several times cheaper to draw without a GPU.
            float x = MathF.Sign(m.ScaleX);
            float y = MathF.Sign(m.ScaleY);
            float left = MathF.Round(m.TransX + ((m.ScaleX - x) * width / 2));
            float top = MathF.Round(m.TransY + ((m.ScaleY - y) * height / 2));
            m = new SKMatrix(x, 0, left, 0, y, top, 0, 0, 1);
        }

        canvas.SetMatrix(m);
        return SKRect.Create(uv.X * width, (1 - uv.Y - uv.Height) * height, uv.Width * width, uv.Height * height).Standardized;
    }

    private static bool IsPixelForPixel(float scale, int side) => Math.Abs((Math.Abs(scale) - 1) * side) <= 0.5f + Negligible;
}
