using SkiaSharp;

namespace Engine;

/// <summary>The texture of one text: its glyphs side by side, as a drawing, so that they are sharp at any size.</summary>
internal sealed class GlyphSheet
{
    /// <summary>The blank rim of a glyph's quad, which holds its soft edge. At the size <see cref="FontFace.Em"/>.</summary>
    private const float Rim = 3;

    private const float Gap = 4;
    private const float RowWidth = 6 * FontFace.Em;

    /// <summary>Glyphs lie between pixels. Read from twice the size, they come out equally sharp wherever they lie.</summary>
    private const float Oversampling = 2;

    /// <summary>Up to this many, glyphs no longer in the text stay, so that a counter soon needs no new sheet.</summary>
    private const int GlyphsKept = 24;

    private readonly Dictionary<Glyph, SKRect> _cells = new(ReferenceEqualityComparer.Instance);

    public Texture Texture { get; private set; } = Texture.White;

    /// <summary>The quad of a glyph around its pen, in ems, y up.</summary>
    public static Rect QuadOf(Glyph glyph)
    {
        var ink = SKRect.Inflate(glyph.Ink, Rim, Rim);
        return new Rect(ink.Left / FontFace.Em, -ink.Bottom / FontFace.Em, ink.Width / FontFace.Em, ink.Height / FontFace.Em);
    }

    public Rect UvOf(Glyph glyph)
    {
        var cell = _cells[glyph];
        var (width, height) = (Texture.Width, Texture.Height);
        return new Rect(cell.Left / width, 1 - (cell.Bottom / height), cell.Width / width, cell.Height / height);
    }

    /// <summary>Makes sure that the sheet has every glyph of <paramref name="layout"/>.</summary>
    public void Include(TextLayout layout)
    {
        for (int i = 0; i < layout.Characters.Count; i++)
        {
            if (layout.Characters[i].Glyph is { } glyph && !_cells.ContainsKey(glyph))
            {
                var needed = layout.Characters.Select(character => character.Glyph).OfType<Glyph>();
                Draw([.. _cells.Count < GlyphsKept ? needed.Union(_cells.Keys) : needed.Distinct()]);
                return;
            }
        }
    }

    public void Clear()
    {
        _cells.Clear();
        if (Texture != Texture.White)
        {
            Texture.DestroyNow();
            Texture = Texture.White;
        }
    }

    private void Draw(Glyph[] glyphs)
    {
        Clear();
        var (next, size) = (new SKPoint(Gap, Gap), SKSize.Empty);
        foreach (var glyph in glyphs)
        {
            if (next.X > RowWidth)
            {
                next = new SKPoint(Gap, size.Height);
            }

            var cell = _cells[glyph] = SKRect.Create(next, SKRect.Inflate(glyph.Ink, Rim, Rim).Size);
            next.X = cell.Right + Gap;
            size = new SKSize(Math.Max(size.Width, MathF.Ceiling(next.X)), Math.Max(size.Height, MathF.Ceiling(cell.Bottom + Gap)));
        }

        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = recorder.BeginRecording(SKRect.Create(size));
        foreach (var (glyph, cell) in _cells)
        {
            glyph.Draw(canvas, cell.Left + Rim - glyph.Ink.Left, cell.Top + Rim - glyph.Ink.Top, paint);
        }

        Texture = new VectorTexture(recorder.EndRecording(), size, Oversampling);
    }
}
