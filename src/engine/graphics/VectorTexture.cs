using SkiaSharp;

namespace Engine;

/// <summary>A drawing that is rasterised at the size at which it is shown.</summary>
/// <remarks>
/// At rest it gets a raster of the exact size, which is copied to the screen pixel for pixel. While it moves, any raster
/// of about the right size serves, and new ones come in steps, so that a scale tween does not rasterise in every frame.
/// </remarks>
internal sealed class VectorTexture(SKPicture picture, SKSize size, float oversampling = 1)
    : Texture((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height))
{
    public const int DefaultLargestSide = 4096;

    private const float SmallestUsable = 0.85f;
    private const float LargestUsable = 2.05f;
    private const int SmallestStep = 16;
    private const int SpareRasters = 3;

    private readonly List<Raster> _rasters = [];
    private Raster? _readBack;

    /// <summary>Shown larger than this many pixels, the drawing is stretched. Soft art loses nothing by a low limit.</summary>
    public int LargestSide { get; init => field = Math.Clamp(value, SmallestStep, DefaultLargestSide); } = DefaultLargestSide;

    internal override SKSamplingOptions Sampling => new(SKFilterMode.Linear);

    // Every raster shows the whole drawing, scaled to fill it, so that one is opaque only where all are.
    internal override bool IsOpaque =>
        _rasters.Exists(raster => !raster.IsDisposed)
        && _rasters.TrueForAll(raster => raster.IsDisposed || raster.Image.AlphaType == SKAlphaType.Opaque);

    internal override Raster RasterFor(SKSize shown, bool atRest)
    {
        var wanted = Wanted(shown);
        var raster = Closest(wanted);
        if (raster is null || (atRest && raster.Size != wanted))
        {
            raster = Rasterise(atRest ? wanted : new SKSizeI(NextStep(wanted.Width), NextStep(wanted.Height)));
        }

        raster.MarkUsed();
        return raster;
    }

    /// <summary>Rasters on a GPU cannot be read, so there the pixels that are asked for are painted again in main memory.</summary>
    internal override SKImage ReadBack()
    {
        if (Surfaces.Gpu is null)
        {
            return base.ReadBack();
        }

        if (_readBack is not { IsDisposed: false })
        {
            _readBack = Raster.Cached(Paint(Wanted(new SKSize(Width, Height))));
        }

        _readBack.MarkUsed();
        return _readBack.Image;
    }

    protected override void OnDestroyed()
    {
        _rasters.ForEach(raster => raster.Dispose());
        _rasters.Clear();
        _readBack?.Dispose();
        _readBack = null;
    }

    private SKSizeI Wanted(SKSize shown) => new(Side(shown.Width * oversampling), Side(shown.Height * oversampling));

    private int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    private int NextStep(int side) =>
        Side(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(side, SmallestStep))) / 2));

    private static bool Serves(int side, int wanted) =>
        side >= wanted * SmallestUsable && side <= Math.Max(wanted * LargestUsable, SmallestStep);

    private SKImage Paint(SKSizeI pixels) => Surfaces.Paint(pixels.Width, pixels.Height, canvas =>
    {
        canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
        canvas.DrawPicture(picture);
    });

    private Raster? Closest(SKSizeI wanted)
    {
        Raster? closest = null;
        int least = int.MaxValue;
        foreach (var raster in _rasters)
        {
            int distance = Math.Abs(raster.Size.Width - wanted.Width) + Math.Abs(raster.Size.Height - wanted.Height);
            bool serves = Serves(raster.Size.Width, wanted.Width) && Serves(raster.Size.Height, wanted.Height);
            if (serves && distance < least && raster.IsDrawable)
            {
                (closest, least) = (raster, distance);
            }
        }

        return closest;
    }

    private Raster Rasterise(SKSizeI pixels)
    {
        _rasters.RemoveAll(raster => raster.IsDisposed);
        if (_rasters.Count >= SpareRasters && _rasters.MaxBy(raster => raster.IdleFrames) is { IdleFrames: > 1 } stalest)
        {
            _rasters.Remove(stalest);
            stalest.Dispose();
        }

        var made = Raster.Cached(Surfaces.Upload(Paint(pixels)));
        _rasters.Add(made);
        return made;
    }
}
