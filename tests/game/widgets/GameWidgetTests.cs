/*
 * Runs single widgets on a headless screen: a hold button, font and content scalers, a frame rate
 * meter and a line renderer. A test describes its scene in JSON, lets UiBench build it, then
 * changes input, properties or screen size. It steps or draws frames before it looks at
 * transforms, vertices or pixels, since the widgets do much of their work there.
 */
using Lunetra.Game;

namespace Tests.Puzzle;

public sealed class GameWidgetTests
{
    [IsolatedFact]
    public void AHoldFillsUpFiresOnceAndIsFollowedByTheClick()
    {
        // The scale of 2 shows that the press effect starts from the object's own scale: 1.9 while
        // held, and exactly 2 again after the release.
        using var bench = new UiBench("""
            { "name": "Hold", "rect": { "scale": 2 },
              "components": { "Image": { "sprite": "art/ui/star.svg" },
                              "PressAndHoldButton": { "m_ImgFill": "@Fill", "m_SprDisable": "art/ui/star-empty.svg" } },
              "children": [ { "name": "Fill", "components": { "Image": {} } } ] }
            """);
        var (app, button, fill) = (bench.Headless, bench.Get<PressAndHoldButton>(), bench.Get<Image>("Fill"));
        List<string> heard = [];
        button.onHoldEnough.Add(held => heard.Add($"held {held.Name}"));
        button.onClick.Add(clicked => heard.Add($"clicked {clicked.Name}"));
        button.onPointerUp.Add(() => heard.Add("up"));

        // Half the fill after 0.2 seconds means that a full hold takes about 0.4, so the further
        // second goes well past it.
        Input.Press(Headless.CenterOf(button));
        app.Run(0.2f);
        Assert.Equal(0.5f, fill.FillAmount, 0.01f);
        Assert.Equal(1.9f, button.Transform.LocalScale.X);
        app.Run(1);
        // The fill is back at zero while the pointer is still down, and the list below holds one
        // "held" entry, so a long press does not fire again.
        Assert.Equal(0, fill.FillAmount);
        Input.Release(Headless.CenterOf(button));
        app.Step();
        Assert.Equal(2, button.Transform.LocalScale.X);

        // A click on the disabled button adds nothing: the list still has just the three entries
        // of the first press, in the order hold, up, click.
        button.interactable = false;
        app.Click(button);
        Assert.Equal(["held Hold", "up", "clicked Hold"], heard);
        Assert.Equal("star-empty", bench.Get<Image>("Hold").Sprite!.Name);
        button.interactable = true;
        app.Step();
        Assert.Equal("star", bench.Get<Image>("Hold").Sprite!.Name);

        // The pointer stays down for a whole second, yet one exception comes out. A listener that
        // throws does not make the hold fire again on later frames.
        button.onHoldEnough.Add(_ => throw new InvalidOperationException("A faulty listener."));
        Input.Press(Headless.CenterOf(button));
        app.Run(1);
        Assert.Single(app.TakeExceptions());
    }

    [IsolatedFact]
    public void OnlyAFixedSizeFontIsScaled()
    {
        using var bench = new UiBench("""
            { "name": "Label", "rect": { "scale": 3 }, "components": { "Text": { "fontSize": 48 }, "BitmapFontScaling": {} } }
            """);
        var text = bench.Get<Text>();
        // With the font it starts with, the label keeps its own scale of 3.
        Assert.Equal(3, text.Transform.LocalScale.X);

        text.Font = Font.BuiltIn.AtFixedSize(24);
        bench.Headless.Step();
        // The new scale replaces the 3 instead of multiplying it: the wanted size of 48 over the
        // font's line height, the same on all three axes.
        Assert.Equal(new Vector3(48f / text.Font.LineHeight), text.Transform.LocalScale);
    }

    [IsolatedFact]
    public void ContentGrowsWithTheScreensTallness()
    {
        using var bench = new UiBench("""
            { "name": "Free", "rect": { "size": [400, 200] }, "components": { "UIContentScaler": {} },
              "children": [ { "name": "Only" } ] },
            { "name": "Locked", "rect": { "size": [400, 200] }, "components": { "UIContentScaler": { "lockX": true } },
              "children": [ { "name": "First" }, { "name": "Second" } ] }
            """);
        // The factor is the height over 1920 at a width of 1080: 2400 / 1920 = 1.25. Going back to
        // 1920 afterwards shows that sizes are worked out from the first size and do not pile up.
        foreach (var (height, factor) in new[] { (2400, 1.25f), (1920, 1) })
        {
            bench.Headless.Host.ScreenSize = (1080, height);
            bench.Headless.Step();
            // At 1.25 the free one becomes 500 by 250, the one with lockX 400 by 250.
            Assert.Equal(new Vector2(400, 200) * factor, bench["Free"].RectTransform.Size);
            Assert.Equal(new Vector2(400, 200 * factor), bench["Locked"].RectTransform.Size);
            // The single child of "Free" takes the factor as its scale; "First", which has a
            // sibling in "Locked", keeps 1.
            Assert.Equal((factor, 1), (bench["Only"].Transform.LocalScale.Y, bench["First"].Transform.LocalScale.Y));
        }
    }

    [IsolatedFact]
    public void TheFrameRateFollowsRealTime()
    {
        using var app = new Headless();
        var meter = ShowFps.S;
        // With game time standing still, a meter that counted scaled time would get nowhere.
        Clock.TimeScale = 0;
        app.Step(80);
        Assert.Equal(60, meter.f_Fps, 0.1f);
        // Thirty steps of 0.04 seconds last 1.2 seconds, and 1 / 0.04 gives the 25 frames
        // expected.
        app.Step(30, 0.04f);
        Assert.Equal(25, meter.f_Fps, 0.1f);
    }

    [IsolatedFact]
    public void AStraightLineIsTwoCapsAndABodyWithFlatJoins()
    {
        using var bench = new UiBench("""
            { "name": "Line", "rect": { "pivot": [0, 0] }, "components": { "UILineRenderer": { "Points": [[0, 0], [100, 0]] } } }
            """);
        var line = bench.Get<UILineRenderer>();

        // Of each quad: the first corner's x, y and u, then the opposite corner's.
        string[] quads = [.. line.Triangles.Chunk(6).Select(quad => $"{Describe(quad[0])} {Describe(quad[2])}")];
        // The caps run from 0 to 24 and from 76 to 100, the body between them. The quads at 24 and
        // 76 have no width, because a straight line leaves no gap to fill. Across the caps u goes
        // from 0 to 0.5 and from 0.5 to 1; along the body it stays at 0.5.
        Assert.Equal(
            ["0,-1,0 24,1,0.5", "24,1,0.5 24,-1,0.5", "24,-1,0.5 76,1,0.5", "76,1,0.5 76,-1,0.5", "76,-1,0.5 100,1,1"], quads);

        // With a single point there is no last one to move: setting lastPoint changes nothing and
        // reading it gives zero.
        line.Points = [Vector2.One];
        line.lastPoint = new Vector2(5, 5);
        Assert.Equal((Vector2.Zero, Vector2.One), (line.lastPoint, line.Points[0]));
        line.MarkDirty();
        // Triangles whose corners all lie at x 0 have no area, so nothing shows.
        Assert.All(line.Triangles, vertex => Assert.Equal(0, vertex.Position.X));

        // The invariant culture keeps the decimal point, whatever the machine's language.
        static string Describe(Vertex vertex) =>
            FormattableString.Invariant($"{vertex.Position.X},{vertex.Position.Y},{vertex.Uv.X}");
    }

    [IsolatedFact]
    public void ABentLineIsDrawnWithItsTextureAndFollowsItsLastPoint()
    {
        using var bench = new UiBench("""
            { "name": "Paper", "rect": { "stretch": true }, "components": { "Image": {} } },
            { "name": "Plain", "rect": { "position": [0, 300], "size": [600, 400] }, "components": { "UILineRenderer": {
                "color": "#ff0000", "LineThickness": 20, "Points": [[0, 0], [200, 300], [400, 100], [600, 400]] } } },
            { "name": "Capped", "rect": { "position": [0, -300], "size": [600, 400] }, "components": { "UILineRenderer": {
                "color": "#00ff00", "m_Texture": "art/ui/rounded.svg", "LineThickness": 48,
                "Points": [[0, 0], [200, 300], [600, 300]] } } }
            """);
        var (app, plain, capped) = (bench.Headless, bench.Get<UILineRenderer>("Plain"), bench.Get<UILineRenderer>("Capped"));
        app.SaveFrame("line-graphic");
        // The middle of the 600 by 400 area is (300, 200), halfway between the points (200, 300)
        // and (400, 100).
        Headless.AssertColor(plain.Color, app.PixelAt(plain));
        // This is (200, 304), just outside the bend at (200, 300). It lies past the end of one
        // segment and before the start of the next, so only the join can colour it.
        Headless.AssertColor(plain.Color, app.PixelAt(plain, -100, 104));
        Headless.AssertColor(capped.Color, app.PixelAt(capped, 100, 118));
        // This is (598, 322), just inside the square corner of the line's end. The rounded texture
        // leaves it open and the white paper shows.
        Headless.AssertColor(Color.White, app.PixelAt(capped, 298, 122));

        // The end moves from (600, 300) to (200, 0). The pixel checked below is (200, 100), on the
        // new last segment and far from the first.
        capped.lastPoint = new Vector2(200, 0);
        capped.MarkDirty();
        app.Draw();
        Headless.AssertColor(capped.Color, app.PixelAt(capped, -100, -100));
    }
}
