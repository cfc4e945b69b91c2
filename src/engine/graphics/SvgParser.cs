using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Engine;

/// <summary>Reads an SVG file's picture, and what its root element says about the sprite.</summary>
/// <remarks>
/// The root element may carry <c>data-border="left bottom right top"</c>, <c>data-pivot="x y"</c> and
/// <c>data-pixels-per-unit</c>, which set the sprite's values of those names, and <c>data-largest-raster</c>, in pixels.
/// </remarks>
internal static class SvgParser
{
    // A drawing may have been downloaded. Its links must open neither the player's files nor a connection.
    private static readonly SvgParameters SelfContained = new(
        null, null, null, new SvgDocumentLoadOptions { ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly });

    public static (SKPicture Picture, SpriteLayout Layout) Parse(byte[] bytes)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var root = XmlReader.Create(new MemoryStream(bytes), settings);
        root.MoveToContent();
        return (ReadDrawing(bytes), new SpriteLayout(
            new Vector2(Numbers(root, "data-pivot", [0.5f, 0.5f])),
            new Vector4(Numbers(root, "data-border", [0, 0, 0, 0])),
            Numbers(root, "data-pixels-per-unit", [Sprite.DefaultPixelsPerUnit])[0],
            (int)Numbers(root, "data-largest-raster", [VectorTexture.DefaultLargestSide])[0]));
    }

    private static SKPicture ReadDrawing(byte[] bytes)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(new MemoryStream(bytes), SelfContained);
        if (drawing is not { CullRect: { Width: > 0, Height: > 0 } bounds })
        {
            throw new InvalidDataException("the drawing has no size");
        }

        // A picture of our own lets the parsed document go, which is many times larger.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(bounds.Size));
        canvas.DrawPicture(drawing, -bounds.Left, -bounds.Top);
        return recorder.EndRecording();
    }

    private static float[] Numbers(XmlReader root, string attribute, float[] fallback)
    {
        if (root.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
        {
            return fallback;
        }

        return words.Length == fallback.Length
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} takes {fallback.Length} numbers");
    }
}
