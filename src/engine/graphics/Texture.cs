using SkiaSharp;

namespace Engine;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Smooth,
    Nearest,
}

/// <summary>What a texture shows outside the coordinates 0 to 1.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>A picture. Its pixels and its texture coordinates count from the bottom-left corner.</summary>
public class Texture : Asset
{
    private const int JpegQuality = 90;
    private const long MaxDecodedPixels = 8192L * 8192;

    private Raster? _pixels;
    private Sprite? _sprite;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>What a graphic without a texture is drawn with.</summary>
    public static Texture White { get; } = Solid(SKColors.White);

    [Authored]
    public int Width { get; private init => field = ValidSide(value); }

    [Authored]
    public int Height { get; private init => field = ValidSide(value); }

    [Authored]
    public TextureFilter Filter { get; set => Change(ref field, value); }

    [Authored]
    public TextureWrap Wrap { get; set => Change(ref field, value); }

    /// <summary>Whether the pixels that are drawn are known to have no transparency.</summary>
    internal virtual bool IsOpaque => _pixels?.Image.AlphaType == SKAlphaType.Opaque;

    /// <summary>Grows whenever the picture changes.</summary>
    internal virtual int Version { get; private protected set; }

    internal virtual SKSamplingOptions Sampling =>
        Filter == TextureFilter.Nearest ? new(SKFilterMode.Nearest) : new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Reads a PNG or JPEG file; null when the bytes are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxDecodedPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(Surfaces.Format(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return new Texture(bitmap.Width, bitmap.Height) { _pixels = new Raster(SKImage.FromBitmap(bitmap)) };
    }

    /// <summary>Replaces the picture by an area of <paramref name="source"/>, unscaled, in the bottom-left corner.</summary>
    public void CopyFrom(Texture source, Rect area) => Repaint(canvas =>
    {
        canvas.ClipRect(new SKRect(0, Height - area.Height, area.Width, Height));
        var whole = SKRect.Create(-area.X, Height - source.Height + area.Y, source.Width, source.Height);
        canvas.DrawImage(source.ReadBack(), whole, new SKSamplingOptions(SKFilterMode.Linear));
    });

    /// <summary>A new texture that holds what this one shows now.</summary>
    public Texture Copy()
    {
        var copy = new Texture(Width, Height);
        copy.CopyFrom(this, new Rect(0, 0, Width, Height));
        return copy;
    }

    /// <summary>Keeps an opaque picture in 16 bits a pixel, half the memory. One with transparency stays as it is.</summary>
    /// <param name="highQuality">Dithers, so that gradients show no bands.</param>
    public void Compress(bool highQuality)
    {
        using var pixels = ReadBack().PeekPixels();
        if (pixels.ComputeIsOpaque())
        {
            using var surface = SKSurface.Create(pixels.Info.WithColorType(SKColorType.Rgb565).WithAlphaType(SKAlphaType.Opaque));
            using var paint = new SKPaint { IsDither = highQuality };
            surface.Canvas.DrawImage(ReadBack(), 0, 0, SKSamplingOptions.Default, paint);
            Replace(surface.Snapshot());
        }
    }

    public Color GetPixel(int x, int y)
    {
        var image = ReadBack();
        using var map = image.PeekPixels();
        int row = (Height - 1 - y) * image.Height / Height;
        return map.GetPixelColor(x * image.Width / Width, row).ToColor();
    }

    /// <summary>Writes the picture, top row first and not premultiplied, to memory that the caller has sized for it.</summary>
    public void ReadRgba(nint pixels, int rowBytes) =>
        ReadBack().ReadPixels(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels, rowBytes);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

    /// <summary>The pixels to draw when the whole texture covers <paramref name="shown"/> pixels of the target.</summary>
    /// <param name="shown">The size on the target.</param>
    /// <param name="atRest">Whether that size is likely to last.</param>
    internal virtual Raster RasterFor(SKSize shown, bool atRest) =>
        _pixels ??= new Raster(Surfaces.Paint(Width, Height, _ => { }));

    /// <summary>Draws the area <paramref name="uv"/> of the texture as one picture.</summary>
    internal virtual void Draw(SKCanvas canvas, in Placement place, Rect uv, SKPaint paint)
    {
        var image = RasterFor(place.ShownSize, place.AtRest).Image;
        var area = place.Apply(canvas, image.Width, image.Height, uv);
        canvas.DrawImage(image, area, area, Sampling, paint);
    }

    /// <summary>The picture in main memory. It stays the texture's.</summary>
    internal virtual SKImage ReadBack() => RasterFor(new SKSize(Width, Height), atRest: true).Image;

    protected internal override EngineObject? As(Type type) =>
        type == typeof(Sprite) ? _sprite ??= new Sprite(this) : base.As(type);

    protected override void OnDestroyed()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private static int ValidSide(int pixels) =>
        pixels > 0 ? pixels : throw new ArgumentOutOfRangeException(null, "a side needs a pixel");

    private static Texture Solid(SKColor color)
    {
        var texture = new Texture(1, 1);
        texture.Repaint(canvas => canvas.Clear(color));
        return texture;
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;

        // One step would pass for a render texture's next picture, of which only a part is repainted.
        Version += 2;
    }

    private void Repaint(Action<SKCanvas> paint) => Replace(Surfaces.Paint(Width, Height, paint));

    private void Replace(SKImage image)
    {
        _pixels?.Dispose();
        _pixels = new Raster(image);
        Version++;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        var image = ReadBack();
        var whole = SKRect.Create(Width, Height);
        using var sized = Surfaces.Paint(Width, Height, canvas => canvas.DrawImage(image, whole, Sampling));
        using var data = sized.Encode(format, quality);
        return data.ToArray();
    }
}
