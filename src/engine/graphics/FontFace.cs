using SkiaSharp;

namespace Engine;

/// <summary>One weight of a font. Its measures are in ems.</summary>
internal sealed class FontFace
{
    /// <summary>The size of the Skia fonts here. Without hinting any size serves, and all is scaled from it.</summary>
    public const float Em = 64;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Dictionary<string, SKFont> _fallbacks = [];
    private readonly SKFont _font;

    public FontFace(SKTypeface typeface, bool embolden = false)
    {
        _font = Open(typeface, embolden);
        var metrics = _font.Metrics;
        Ascent = -metrics.Ascent / Em;
        LineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) / Em;
    }

    public float Ascent { get; }

    public float LineHeight { get; }

    public Glyph this[int codePoint]
    {
        get
        {
            if (!_glyphs.TryGetValue(codePoint, out var glyph))
            {
                _glyphs[codePoint] = glyph = FontWith(codePoint) is { } found ? Measure(found, codePoint) : StandIn(codePoint);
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

    /// <summary>For a character that no font has: the ASCII twin of a full-width form, else the missing glyph.</summary>
    private Glyph StandIn(int codePoint) => Measure(_font, codePoint is >= '！' and <= '～' ? codePoint - '！' + '!' : codePoint);

    private SKFont? FontWith(int codePoint)
    {
        if (_font.ContainsGlyph(codePoint))
        {
            return _font;
        }

        if (SKFontManager.Default.MatchCharacter(null, _font.Typeface.FontStyle, null, codePoint) is not { } other)
        {
            return null;
        }

        if (!_fallbacks.TryGetValue(other.FamilyName, out var fallback))
        {
            _fallbacks[other.FamilyName] = fallback = Open(other, _font.Embolden);
        }

        return fallback;
    }
}
