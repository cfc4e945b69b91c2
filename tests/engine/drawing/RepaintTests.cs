/*
 * Checks that the shortcuts of FramePainter cannot be seen: repainting only what changed, and
 * skipping what an opaque cover hides. Both tests draw frame after frame onto one surface that is
 * kept, so a region wrongly left out shows up as old pixels. The first compares that surface with
 * a full capture after many random changes; the second looks for known colours below and around a
 * cover.
 */
using SkiaSharp;

namespace Tests.Platform;

public class RepaintTests
{
    [IsolatedFact]
    public void RepaintingOnlyWhatChangedGivesTheSamePictureAsPaintingEverything()
    {
        const int Width = 150;
        const int Height = 267;
        using var headless = new Headless(Pictures.Files, host => host.ScreenSize = (Width, Height));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // The fixed seed repeats the same changes in each run, so a failing round can be
        // reproduced. One more call to random anywhere shifts all that follow.
        var random = new Random(7);
        var stage = new Stage();
        var mask = stage.Put<Mask>(0, 300, 300, 300);
        var group = stage.Put<CanvasGroup>(0, -300, 100, 100);
        var particles = stage.InWorld<Particles>(2, 4);
        Component[] parents = [stage.Canvas, mask, group];
        // Parents and modes take turns, so the images are spread evenly over the canvas, the mask
        // and the group.
        var images = Enumerable.Range(0, 9)
            .Select(i => stage.Put<Image>(Near(), Near(), 160, 120, parents[i % 3]).Showing("framed.svg", (ImageMode)(i % 5)))
            .ToArray();
        var text = stage.Put<Text>(0, 0, 600, 200);
        text.FontSize = 120;
        // This camera sees a sprite far outside the main view and renders it into the texture that
        // the RawImage shows. A change to the figure must therefore repaint the RawImage, though
        // nothing on the canvas was touched.
        var studio = stage.InWorld<Camera>(100, 0, -5);
        stage.Put<RawImage>(0, -400, 500, 500).Texture = studio.Target = new RenderTexture(50, 50);
        var figure = stage.InWorld<SpriteRenderer>(100);
        figure.Sprite = Assets.Load<Sprite>("quarters.svg");
        (figure.SceneObject.Layer, studio.VisibleLayers, stage.Camera.VisibleLayers) = (1, 2, 1);
        Action<Image>[] changes =
        [
            _ => figure.Transform.Position += new Vector3(Near(), Near(), 0) / 200,
            _ => figure.Color = new Color(random.NextSingle(), 1, 1),
            image => image.Transform.LocalPosition = new Vector3(Near(), Near(), 0),
            image => image.Transform.LocalAngles = new Vector3(0, 0, 90 * random.Next(4)),
            image => image.RectTransform.SizeDelta = new Vector2(Near() + 200, 120),
            image => image.Color = new Color(random.NextSingle(), 1, 1, random.Next(2)),
            image => image.Showing("quarters.svg"),
            image => image.SceneObject.SetActive(!image.SceneObject.ActiveSelf),
            image => image.Transform.SiblingIndex = random.Next(4),
            image => image.Transform.SetParent(parents[random.Next(3)].Transform),
            _ => mask.Transform.LocalPosition = new Vector3(Near(), 300, 0),
            _ => mask.Enabled = !mask.Enabled,
            _ => group.Alpha = random.NextSingle(),
            _ => text.Value = $"{random.Next(1000)}",
            _ => stage.Camera.Background = new Color(0, random.NextSingle(), 0),
            _ => particles.Play(),
        ];

        for (var round = 0; round < 120; round++)
        {
            changes[round % changes.Length](images[random.Next(images.Length)]);

            // Either the very next frame, or one in which everything has come to rest.
            for (var frames = round % 3 == 0 ? 1 : 8; frames > 0; frames--)
            {
                headless.Step();
                FramePainter.Draw(surface, Width, Height);
            }

            using var repainted = SKBitmap.FromImage(surface.Snapshot());
            using var whole = SKBitmap.Decode(FramePainter.Capture(new Rect(0, 0, Width, Height)).EncodePng());
            // The summed difference of up to 40 leaves room for slight differences in blending; a
            // stale region differs by far more.
            var wrong = repainted.Pixels.Zip(whole.Pixels).Count(pair => Distance(pair.First, pair.Second) > 40);
            Assert.True(wrong == 0, $"{wrong} pixels are stale after change {round}.");
        }

        float Near() => random.Next(-200, 200);
    }

    /// <summary>
    /// Each row names a case of the switch below and the pixel where red must show. A negative
    /// pixel means that the whole screen must be blue.
    /// </summary>
    public static TheoryData<string, SKPointI> CoversThatShowWhatLiesBelow => new()
    {
        { "opaque and over everything", new SKPointI(-1, -1) },
        { "translucent", new SKPointI(75, 133) },
        { "smaller than the screen", new SKPointI(2, 133) },
        { "turned a little", new SKPointI(1, 1) },
        { "within a mask", new SKPointI(75, 10) },
    };

    /// <summary>
    /// What an opaque picture over the whole screen hides is skipped; where anything might still show through, it is drawn.
    /// </summary>
    /// <param name="red">A pixel that must show the red box below the blue cover; none when all must be blue.</param>
    [IsolatedTheory]
    [MemberData(nameof(CoversThatShowWhatLiesBelow))]
    public void ThingsBelowACoverAreDrawnWhereverTheyShow(string cover, SKPointI red)
    {
        const int Width = 150;
        const int Height = 267;
        using var headless = new Headless(Pictures.Files, host => host.ScreenSize = (Width, Height));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var stage = new Stage();
        stage.Box(Color.Red, size: 2000);
        // The mask is 1000 high on a canvas of 1334, which leaves 167 units, or about 33 pixels,
        // free at the top and the bottom. It stays on unless the default case turns it off.
        var mask = stage.Put<Mask>(0, 0, 2000, 1000);
        var top = stage.Box(new Color(0, 0, 1), size: 2000, parent: mask);
        switch (cover)
        {
            case "translucent":
                top.Color = new Color(0, 0, 1, 0.5f);
                break;
            case "smaller than the screen":
                // 700 of 750 units leave 25 on either side, which is 5 pixels, so column 2 shows
                // the red box.
                top.RectTransform.SizeDelta = new Vector2(700, 2000);
                break;
            case "turned a little":
                top.RectTransform.SizeDelta = new Vector2(750, 1334);
                top.Transform.LocalAngles = new Vector3(0, 0, 3);
                break;
            case "within a mask":
                break;
            default:
                mask.Enabled = false;
                break;
        }

        AssertShows(red);

        // Once the cover has gone, what it hid is drawn again, also where it had come to rest meanwhile.
        top.SceneObject.SetActive(false);
        AssertShows(new SKPointI(75, 133));

        void AssertShows(SKPointI red)
        {
            // Eight frames let the picture come to rest, so what is checked is the settled state
            // and not only the first drawing.
            for (var frame = 0; frame < 8; frame++)
            {
                headless.Step();
                FramePainter.Draw(surface, Width, Height);
            }

            using var shown = SKBitmap.FromImage(surface.Snapshot());
            for (var (x, y) = (0, 0); y < Height; (x, y) = x + 1 < Width ? (x + 1, y) : (0, y + 1))
            {
                var pixel = shown.GetPixel(x, y);
                if ((x, y) == (red.X, red.Y))
                {
                    // Half-transparent blue over red still leaves a red of about 128, hence the
                    // limit of 100.
                    Assert.True(pixel.Red > 100, $"({x}, {y}) is {pixel}, where the red box must show, with the cover {cover}.");
                }
                else if (red.X < 0)
                {
                    Assert.Equal(new SKColor(0, 0, 255), pixel);
                }
            }
        }
    }

    /// <summary>
    /// Sums the differences of the three colour channels and ignores alpha.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
