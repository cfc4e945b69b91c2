/*
 * Checks how EmojiText replaces keys such as [heart] with pictures, mostly by counting and
 * measuring the quads of the mesh it builds. Each test sets the text on the Label node and reads
 * the result through Quads, which turns the triangle list into rectangles. A replaced key counts
 * as one quad, a key left as text as one per character.
 */
using Orlix;
using static Tests.Headless;

namespace Tests.Ui;

public class EmojiTextTests
{
    private const string Label = """
        { "name": "Paper", "rect": { "stretch": true }, "components": { "Image": { "color": "#FFF9F4" } } },
        { "name": "Label", "rect": { "size": [700, 900] },
          "components": { "EmojiText": { "fontSize": 56, "alignment": "TopLeft", "color": "#6B4470" } } }
        """;

    [IsolatedFact]
    public void AKnownKeyBecomesOneSquareFromTheAtlasAndTheTextClosesUp()
    {
        using var sheet = new UiSheet(Label);
        var text = sheet.Get<EmojiText>();
        text.Value = "Hi[heart]!\nA";
        var quads = Quads(text);

        // The quads are H, i, the heart, the exclamation mark, the line break and A, so index 2 is
        // the picture and index 5 starts the second line.
        Assert.Equal(6, quads.Length);
        Assert.Equal(quads[2].Height, quads[2].Width, 3);
        Assert.InRange(quads[3].XMin - quads[2].XMax, -5, 10);
        Assert.InRange(quads[5].XMin, -355, -345);
        // Vertex 12 is the first of quad 2, at six vertices a quad.
        Assert.InRange(
            Vector2.Distance(new Vector2(0.66667f, 0.33333f) + new Vector2(1 / 192f), text.Triangles[12].SecondUv), 0, 1e-5f);
        AssertColor(new Color(0.97f, 0.5f, 0.68f), sheet.App.PixelAt(text, quads[2].Center.X, quads[2].Center.Y), 0.1f);

        text.Value = "Well done [smile] and <b>bravo</b>!\n[laugh][wink][sad][wow]\n"
            + "I [heart] my [bow] [crown]\n[star] stays, [moon] is unknown";
        sheet.App.Play(10);
        sheet.App.SaveFrame("emoji-text");
    }

    [IsolatedFact]
    public void AKeyThatWrapsLeavesNoGapOnTheNextLine()
    {
        using var sheet = new UiSheet(Label);
        var text = sheet.Get<EmojiText>();
        text.Value = "0000[sm";
        // The label is just wide enough for "0000[sm", so the spelt-out key would break in its
        // middle. The last 0 must still start the next line at the left edge.
        text.RectTransform.SizeDelta = new Vector2(text.PreferredWidth, 900);
        text.Value = "0000[smile]0";

        var quads = Quads(text);

        Assert.Equal(6, quads.Length);
        Assert.Equal(quads[0].XMin, quads[5].XMin, 2);
        Assert.True(quads[5].YMax < quads[0].YMin);
    }

    [IsolatedFact]
    public void KeysAreSpeltOutWhenUnknownWithoutRichTextOrOffThePixelGrid()
    {
        using var sheet = new UiSheet(Label);
        var text = sheet.Get<EmojiText>();

        text.Value = "[nothing]";
        // Nine characters, nine quads: an unknown key stays as it was typed.
        Assert.Equal(9, Quads(text).Length);

        (text.Value, text.RichText) = ("[smile]", false);
        Assert.Equal(7, Quads(text).Length);

        (text.RichText, text.Canvas!.PixelPerfect, text.Transform.LocalPosition) = (true, true, new Vector3(0.3f, 0, 0));
        Assert.Equal(7, Quads(text).Length);
    }

    [IsolatedFact]
    public void AFaultyIndexIsReported()
    {
        // The data row has four columns. The fault must be reported once, even though three frames
        // are run.
        using var sheet = new UiSheet(Label, new Fixtures { ["Emoji/emoji.txt"] = "Name\nsmile\t[smile]\t1\t0" });

        sheet.App.Step(3);

        Assert.Contains("fewer than 6 columns", Assert.Single(sheet.App.TakeExceptions()));
    }

    /// <summary>
    /// Vertices 0 and 2 of the six are opposite corners, enough to give the rectangle.
    /// </summary>
    private static Rect[] Quads(Text text) =>
        [.. text.Triangles.Chunk(6).Select(quad => Rect.FromCorners(quad[0].Position.XY, quad[2].Position.XY))];
}
