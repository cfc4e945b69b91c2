using SkiaSharp;

namespace Engine;

/// <summary>An off-screen surface that is painted and shown in every frame, without a snapshot or a copy in between.</summary>
internal sealed class Sheet : IDisposable
{
    // Skia copies all of a surface in main memory to draw it, so an image looks at the same pixels and is drawn instead.
    private readonly SKBitmap? _memory;
    private readonly SKImage? _liveImage;

    public Sheet(SKSizeI size, bool halfFloats)
    {
        if (Gpu is null)
        {
            _memory = new SKBitmap(Surfaces.Format(size.Width, size.Height, halfFloats));
            _liveImage = SKImage.FromPixels(_memory.Info, _memory.GetPixels());
        }

        Surface = _memory is null
            ? Surfaces.Create(size.Width, size.Height, halfFloats)
            : SKSurface.Create(_memory.Info, _memory.GetPixels());
        Canvas = Surface.Canvas;
        Canvas.Clear();
    }

    /// <summary>The <see cref="Surfaces.Gpu"/> that the sheet was made for.</summary>
    public GRRecordingContext? Gpu { get; } = Surfaces.Gpu;

    public SKSurface Surface { get; }

    public SKCanvas Canvas { get; }

    public void DrawOn(SKCanvas target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (_liveImage is null)
        {
            Surface.Draw(target, 0, 0, sampling, paint);
        }
        else
        {
            target.DrawImage(_liveImage, 0, 0, sampling, paint);
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        _liveImage?.Dispose();
        _memory?.Dispose();
    }
}
