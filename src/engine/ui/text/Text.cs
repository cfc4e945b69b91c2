using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Shows a text. Its mesh has one quad for each index of the text; that of a blank or a tag has no area.</summary>
public class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private readonly GlyphSheet _sheet = new();
    private TextLayout? _unwrapped;

    [Authored]
    [AllowNull]
    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Without one, nothing is drawn.</summary>
    [Authored]
    public Font? Font { get; set => Change(ref field, value); } = Font.BuiltIn;

    [Authored]
    public int FontSize { get; set => Change(ref field, value); } = 28;

    [Authored]
    public bool Bold { get; set => Change(ref field, value); }

    [Authored]
    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;

    /// <summary>Whether lines break at the rectangle's width. Lines beyond its height are drawn all the same.</summary>
    [Authored]
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Whether <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c> are read as tags.</summary>
    [Authored]
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>A factor on the font's distance between lines.</summary>
    [Authored]
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public override Texture MainTexture => _sheet.Texture;

    /// <summary>The places of the characters, as the text and its rectangle stand now.</summary>
    public TextLayout Layout
    {
        get
        {
            _layout.Arrange(Settings);
            return _layout;
        }
    }

    /// <summary>The width that the text takes when it does not wrap.</summary>
    public float PreferredWidth
    {
        get
        {
            (_unwrapped ??= new TextLayout()).Arrange(Settings with { Wraps = false, Area = default });
            return _unwrapped.Size.X;
        }
    }

    /// <summary>What moves the alignment's anchor onto a whole pixel; zero unless the canvas is pixel-perfect.</summary>
    protected Vector2 RoundingOffset
    {
        get
        {
            if (Canvas is not { PixelPerfect: true } canvas)
            {
                return Vector2.Zero;
            }

            var (area, share) = (RectTransform.Rect, Settings.Anchor);
            var anchor = new Vector2(area.X + (area.Width * share.X), area.Y + (area.Height * (1 - share.Y)));
            var pixel =
                ScreenPoints.FromWorld(Vector3.Transform(new Vector3(anchor, 0), Transform.LocalToWorld), canvas.ViewCamera);
            return RectTransform.TryScreenToLocal(Vector2.Round(pixel), canvas.ViewCamera, out var rounded)
                ? rounded - anchor
                : default;
        }
    }

    private TextSettings Settings => new(
        Font is null ? "" : Value,
        Font ?? Font.BuiltIn,
        Font is { IsDynamic: false } ? Font.FixedSize : FontSize,
        RectTransform.Rect,
        Alignment,
        Wraps,
        Bold,
        RichText,
        LineSpacing);

    protected override void FillMesh(MeshBuilder mesh)
    {
        var characters = Layout.Characters;
        var offset = RoundingOffset;
        float size = Settings.Size;
        _sheet.Include(_layout);
        for (int i = 0; i < characters.Count; i++)
        {
            var (pen, glyph) = (characters[i].Pen + offset, characters[i].Glyph);
            var quad = glyph is null ? default : GlyphSheet.QuadOf(glyph);
            var area = new Rect(pen.X + (quad.X * size), pen.Y + (quad.Y * size), quad.Width * size, quad.Height * size);
            var color = characters[i].Color is { } tagged ? tagged with { A = tagged.A * Color.A } : Color;
            mesh.AddQuad(area, color, glyph is null ? default : _sheet.UvOf(glyph));
        }
    }

    protected override void OnDestroyed() => _sheet.Clear();
}
