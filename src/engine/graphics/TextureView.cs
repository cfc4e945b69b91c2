using SkiaSharp;

namespace Engine;

/// <summary>Shows another texture's pixels, as they change, without owning them: destroying the view leaves them alone.</summary>
public sealed class TextureView(Texture source) : Texture(source.Width, source.Height)
{
    internal override int Version => source.Version;

    internal override SKSamplingOptions Sampling => source.Sampling;

    internal override Raster RasterFor(SKSize shown, bool atRest) => source.RasterFor(shown, atRest);

    internal override void Draw(SKCanvas canvas, in Placement place, Rect uv, SKPaint paint) => source.Draw(canvas, place, uv, paint);

    internal override SKImage ReadBack() => source.ReadBack();
}
