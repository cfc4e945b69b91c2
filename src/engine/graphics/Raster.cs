using SkiaSharp;

namespace Engine;

/// <summary>Pixels ready for drawing.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    private const int IdleFramesKept = 900;

    private static readonly List<Raster> Cache = [];
    private static int _frame;

    private int _lastUsed = _frame;
    private SKShader? _shader;
    private (SKSamplingOptions, TextureWrap) _shaderSettings;

    public SKImage Image { get; } = image;

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    /// <summary>The GPU that holds the pixels; null when they are in main memory, where any surface can draw them.</summary>
    public GRRecordingContext? Gpu { get; } = image.IsTextureBacked ? Surfaces.Gpu : null;

    public bool IsDisposed { get; private set; }

    /// <summary>Whether the surface that the frame is drawn on can draw the pixels.</summary>
    public bool IsDrawable => !IsDisposed && (Gpu is null || Gpu == Surfaces.Gpu);

    public int IdleFrames => _frame - _lastUsed;

    /// <summary>A raster that its owner can make again. It is disposed of when it has not been used for a while.</summary>
    public static Raster Cached(SKImage image)
    {
        var raster = new Raster(image);
        Cache.Add(raster);
        return raster;
    }

    public static void CountFrame()
    {
        _frame++;
        Cache.RemoveAll(static raster => raster.IsDisposed);
    }

    /// <summary>Disposes of the cached rasters that have not been used for a long time.</summary>
    public static void FreeIdle()
    {
        foreach (var raster in Cache)
        {
            if (raster.IdleFrames > IdleFramesKept)
            {
                raster.Dispose();
            }
        }
    }

    public void MarkUsed() => _lastUsed = _frame;

    /// <summary>The pixels as a shader that is read by the texture coordinates of <paramref name="texture"/>.</summary>
    public SKShader ShaderFor(Texture texture)
    {
        if (_shader is null || _shaderSettings != (texture.Sampling, texture.Wrap))
        {
            var tile = texture.Wrap == TextureWrap.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            _shader?.Dispose();
            _shader = Image.ToShader(tile, tile, texture.Sampling, Placement.PixelsToUv(Size.Width, Size.Height));
            _shaderSettings = (texture.Sampling, texture.Wrap);
        }

        return _shader;
    }

    public void Dispose()
    {
        IsDisposed = true;
        _shader?.Dispose();
        Image.Dispose();
    }
}
