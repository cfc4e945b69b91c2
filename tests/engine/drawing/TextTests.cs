/*
 * Checks how Text breaks, aligns, colours and measures its characters, and how debug labels come
 * and go. The text tests set properties and then read Layout, PreferredWidth or Triangles, which
 * already reflect the change without a frame in between. Layout and mesh keep an entry for each
 * UTF-16 unit of the value, tags and line feeds included, so indices into the string also find
 * characters in the layout.
 */
using static Tests.Headless;

namespace Tests.Platform;

public class TextTests
{
    [IsolatedFact]
    public void LinesBreakAtBlanksAtLineFeedsAndInsideWordsThatAreTooLong()
    {
        using var headless = new Headless();
        var text = new Stage().Put<Text>(0, 0, 100, 100);
        text.Value = "00000";
        // Exactly as wide as five digits, so a sixth has to wrap.
        text.RectTransform.SizeDelta = new Vector2(text.PreferredWidth, 100);
        (string Value, string Lines)[] cases =
        [
            ("12345", "00000"),
            ("123 456", "0000111"),
            ("1234567", "0000011"),
            ("1\n\n2", "0012"),
            ("<b>1</b>", "00000000"),
            ("", ""),
        ];

        Assert.All(cases, row =>
        {
            text.Value = row.Value;
            Assert.Equal(row.Lines, string.Concat(text.Layout.Characters.Select(character => character.Line)));
            // Two triangles for each character, also for tags and blanks that show nothing.
            Assert.Equal(6 * row.Value.Length, text.Triangles.Count);
        });

        text.Value = "123 456";
        Assert.Equal(2 * text.Layout.LineHeight, text.Layout.Size.Y);
        text.Wraps = false;
        Assert.Equal(text.Layout.LineHeight, text.Layout.Size.Y);
    }

    [IsolatedFact]
    public void TheAlignmentPlacesTheTextInItsRectangle()
    {
        using var headless = new Headless();
        var text = new Stage().Put<Text>(0, 0, 400, 200);
        text.Value = "Step";
        var (size, ascent) = (text.Layout.Size, text.Layout.Ascent);
        (TextAlignment Alignment, Vector2 TopLeft)[] cases =
        [
            (TextAlignment.TopLeft, new(-200, 100)),
            (TextAlignment.Center, new(-size.X / 2, size.Y / 2)),
            (TextAlignment.BottomRight, new(200 - size.X, size.Y - 100)),
        ];

        Assert.All(cases, row =>
        {
            text.Alignment = row.Alignment;
            // The pen stands on the baseline, so adding the ascent gives the top left corner of
            // the text.
            Assert.InRange(Vector2.Distance(row.TopLeft, text.Layout.Characters[0].Pen + new Vector2(0, ascent)), 0, 0.01f);
        });
    }

    [IsolatedFact]
    public void GlyphsAreDrawnInTheirColoursAndTagsAreNot()
    {
        using var headless = new Headless();
        var text = new Stage().Put<Text>(0, 0, 700, 300);
        (text.FontSize, text.Bold, text.Color) = (200, true, Color.Red);

        text.Value = "I<color=#0000ff>I</color> I";
        Assert.Equal([Color.Red, Color.Blue, Color.Black, Color.Red], new[] { 0, 16, 25, 26 }.Select(Middle));

        text.Value = "OT";
        // The middle of the O is its hole, that of the T its stem.
        Assert.Equal([Color.Black, Color.Red], new[] { 0, 1 }.Select(Middle));

        text.Value = "<b>I</b>";
        var tagged = text.PreferredWidth;
        text.RichText = false;
        // With rich text off, the eight characters of the value are all shown instead of the
        // single I.
        Assert.True(text.PreferredWidth > 5 * tagged);

        Color Middle(int index)
        {
            var character = text.Layout.Characters[index];
            return headless.PixelAt(text, character.Pen.X + character.Width / 2, character.Pen.Y + 70);
        }
    }

    [IsolatedFact]
    public void OddCharactersKeepTheirQuadsAndAFixedFontIgnoresTheSize()
    {
        using var headless = new Headless();
        var text = new Stage().Put<Text>(0, 0, 700, 300);
        // Holds a surrogate pair, a lone surrogate, control characters, a full-width colon and a
        // tag that never ends. Both halves of the pair count in Length, so each needs its own
        // quad.
        text.Value = "a\U0001F380\uD800\t\r：<color=<";
        headless.Play();
        Assert.Equal(6 * text.Value.Length, text.Triangles.Count);

        var width = text.PreferredWidth;
        text.Font = Font.BuiltIn.AtFixedSize(text.FontSize);
        text.FontSize *= 2;
        Assert.Equal(width, text.PreferredWidth);
        Assert.Equal(text.Layout.LineHeight, text.Font.LineHeight, 0.5f);
    }

    [IsolatedFact]
    public void ADebugLabelLastsOneFrame()
    {
        using var headless = new Headless();
        new Stage().Camera.Background = Color.White;
        var overlay = new SceneObject().Add<Overlay>();

        headless.Step(2);
        // After two frames there is one label, not two, so the first frame's label was dropped.
        Assert.Equal(["Heap"], DebugLabels.Shown);
        // The label darkens the white background near the top left corner.
        Assert.InRange(headless.PixelAt(5, 1334 - 6).R, 0.2f, 0.5f);

        overlay.Enabled = false;
        headless.Step();
        AssertColor(Color.White, headless.PixelAt(5, 1334 - 6));
    }

    private sealed class Overlay : Component
    {
        protected override void OnDebugDraw() => DebugLabels.Field("Heap");
    }
}
