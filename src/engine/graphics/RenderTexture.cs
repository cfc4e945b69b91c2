using SkiaSharp;

namespace Engine;

/// <summary>The precision of a render texture's channels.</summary>
public enum RenderTextureFormat
{
    ARGB32,
    ARGBHalf,
}

/// <summary>A texture that a camera draws into. Whatever shows it shows the camera's latest picture.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private const int LargestSide = 4096;
    private const float GrowthWhileMoving = 1.3f;

    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private Sheet? _sheet;
    private SKSizeI? _fittedSize;
    private Raster? _snapshot;
    private SKImage? _readBack;

    /// <summary>For content, which gives the size as "width" and "height".</summary>
    private RenderTexture()
        : this(256, 256)
    {
    }

    [Authored]
    public RenderTextureFormat Format { get; init; }

    /// <summary>With 0, triangles are drawn in their mesh's order; otherwise nearer ones cover those behind them.</summary>
    [Authored]
    public int DepthBits { get; init; } = 16;

    /// <summary>Whether the pixels follow the size at which the texture is shown, which keeps it sharp in any window.</summary>
    [Authored]
    public bool FitsView { get; set; }

    /// <summary>
    /// The size of the surface behind the texture, which differs from its own size with <see cref="FitsView"/>.
    /// </summary>
    internal SKSizeI PixelSize { get; private set; }

    internal Damage Damage { get; private set; } = new();

    /// <summary>The texture coordinates within which the picture differs from its last version.</summary>
    internal SKRect LastChange { get; private set; }

    internal override SKSamplingOptions Sampling =>
        new(Filter == TextureFilter.Nearest ? SKFilterMode.Nearest : SKFilterMode.Linear);

    private SKSizeI WantedSize => _fittedSize ?? new SKSizeI(Width, Height);

    /// <summary>
    /// The canvas on which to draw the next picture. It holds the last one, as far as <see cref="Damage"/> knows of it.
    /// </summary>
    internal SKCanvas BeginDrawing()
    {
        if (PixelSize != WantedSize || _sheet?.Gpu != Surfaces.Gpu)
        {
            DropSheet();
        }

        return EnsureSheet().Canvas;
    }

    /// <summary>Announces that <paramref name="pixels"/> are about to be painted over.</summary>
    internal void Invalidate(SKRectI pixels)
    {
        DropCopies();
        Version++;
        LastChange = Placement.PixelsToUv(PixelSize.Width, PixelSize.Height).MapRect(pixels);
    }

    /// <summary>Replaces the pixels of a target of the same size.</summary>
    internal void CopyTo(SKCanvas target)
    {
        target.ResetMatrix();
        EnsureSheet().DrawOn(target, SKSamplingOptions.Default, Replace);
    }

    internal override Raster RasterFor(SKSize shown, bool atRest) => _snapshot ??= new Raster(EnsureSheet().Surface.Snapshot());

    internal override void Draw(SKCanvas target, in Placement place, Rect uv, SKPaint paint)
    {
        if (FitsView)
        {
            Fit(place.ShownSize, place.AtRest);
        }

        var source = EnsureSheet();
        target.Save();
        target.ClipRect(place.Apply(target, PixelSize.Width, PixelSize.Height, uv), antialias: !place.IsUpright);
        source.DrawOn(target, Sampling, paint);
        target.Restore();
    }

    internal override SKImage ReadBack()
    {
        if (_readBack is null)
        {
            var source = EnsureSheet().Surface;
            using var bitmap = new SKBitmap(Surfaces.Format(PixelSize.Width, PixelSize.Height));
            source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            bitmap.SetImmutable();
            _readBack = SKImage.FromBitmap(bitmap);
        }

        return _readBack;
    }

    protected override void OnDestroyed() => DropSheet();

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    private void Fit(SKSize shown, bool atRest)
    {
        if (atRest || shown.Width > WantedSize.Width * GrowthWhileMoving)
        {
            _fittedSize = new SKSizeI(Side(shown.Width), Side(shown.Height));
        }
    }

    private Sheet EnsureSheet()
    {
        if (_sheet is null)
        {
            (PixelSize, Damage) = (WantedSize, new Damage());
            _sheet = new Sheet(PixelSize, Format == RenderTextureFormat.ARGBHalf);
        }

        return _sheet;
    }

    private void DropSheet()
    {
        DropCopies();
        _sheet?.Dispose();
        _sheet = null;
    }

    private void DropCopies()
    {
        _snapshot?.Dispose();
        _readBack?.Dispose();
        (_snapshot, _readBack) = (null, null);
    }
}
