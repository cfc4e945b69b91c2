using SkiaSharp;

namespace Engine;

/// <summary>A typeface with its bold companion. A glyph that it lacks is taken from a font of the system.</summary>
public sealed class Font : Asset
{
    private readonly FontFace _regular;
    private readonly Lazy<FontFace> _bold;

    private Font(FontFace regular, Lazy<FontFace> bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>The font that the engine carries, and that a text has unless it is given another.</summary>
    public static Font BuiltIn => field ??= new Font(Embedded("Regular"), new Lazy<FontFace>(() => Embedded("Bold")));

    /// <summary>The only size that the font has, as with a bitmap font; 0 when it is drawn at each text's size.</summary>
    public int FixedSize { get; private init; }

    public bool IsDynamic => FixedSize == 0;

    /// <summary>The distance between the lines of a font of fixed size; 0 for a dynamic one.</summary>
    public int LineHeight => (int)MathF.Round(_regular.LineHeight * FixedSize);

    /// <summary>Reads a TrueType or OpenType file; null when the bytes are not one.</summary>
    public static Font? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface
            ? new Font(new FontFace(typeface), new Lazy<FontFace>(() => new FontFace(typeface, embolden: true)))
            : null;
    }

    /// <summary>The same typeface as a font that ignores the size of its text.</summary>
    public Font AtFixedSize(int size) => new(_regular, _bold) { Name = Name, FixedSize = size };

    internal FontFace Face(bool isBold) => isBold ? _bold.Value : _regular;

    private static FontFace Embedded(string weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        using var data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }
}
