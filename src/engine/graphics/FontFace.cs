using SkiaSharp;

namespace Engine;

/// <summary>One weight of a font. Its measures are in ems.</summary>
internal sealed class FontFace
{
    /// <summary>The size of the Skia fonts here. Without hinting any size serves, and all is scaled from it.</summary>
    public const float Em = 64;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<string, SKFont> fallbacks = [];
    private readonly SKFont font;

    public FontFace(SKTypeface typeface, bool embolden = false)
    {
        font = Open(typeface, embolden);
        var metrics = font.Metrics;
        Ascent = -metrics.Ascent / Em;
        LineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) / Em;
    }

    public float Ascent { get; }

    public float LineHeight { get; }

    public Glyph this[int codePoint]
    {
        get
        {
            if (!glyphs.TryGetValue(codePoint, out var glyph))
            {
                glyphs[codePoint] = glyph = Measure(FontWith(codePoint), codePoint);
            }

            return glyph;
        }
    }

    private static SKFont Open(SKTypeface typeface, bool embolden) => new(typeface, Em)
    {
        Embolden = embolden,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    private static Glyph Measure(SKFont font, int codePoint)
    {
        Span<float> advance = stackalloc float[1];
        Span<SKRect> ink = stackalloc SKRect[1];
        font.GetGlyphWidths([font.GetGlyph(codePoint)], advance, ink, null);
        return new Glyph(font, codePoint, advance[0] / Em, ink[0]);
    }

    private SKFont FontWith(int codePoint)
    {
        if (font.ContainsGlyph(codePoint)
            || SKFontManager.Default.MatchCharacter(null, font.Typeface.FontStyle, null, codePoint) is not { } other)
        {
            return font;
        }

        if (!fallbacks.TryGetValue(other.FamilyName, out var fallback))
        {
            fallbacks[other.FamilyName] = fallback = Open(other, font.Embolden);
        }

        return fallback;
    }
}
