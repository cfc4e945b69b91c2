/*
 * Checks how images and meshes are built, modified, filled, textured and shaded. The drawing tests
 * start a Headless engine, put an element on a Stage, change it and compare pixels or triangles
 * with values worked out by hand. Pixels are read relative to a given element's centre, with y
 * upwards, or else in screen coordinates, where (375, 667) is the middle. Shifter, at the end,
 * serves as a rebuild counter and as a modifier with a visible effect.
 */
using static Tests.Headless;

namespace Tests.Platform;

public class GraphicTests
{
    [IsolatedFact]
    public void AMeshIsRebuiltOnlyWhenItsLookOrItsRectangleChanges()
    {
        using var headless = new Headless();
        var box = new Stage().Box(Color.Red);
        var counter = box.SceneObject.Add<Shifter>();
        headless.Step();

        box.Color = Color.Red;
        box.Transform.LocalPosition = new Vector3(5, 5, 0);
        headless.Step(3);
        // The one run comes from the first step. Assigning the colour it already has and moving
        // the box must both leave the mesh alone, since the look and the rectangle's size are
        // unchanged.
        Assert.Equal(1, counter.Runs);

        box.RectTransform.SizeDelta = new Vector2(20, 40);
        headless.Step(3);
        Assert.Equal(2, counter.Runs);
        // Vertices are relative to the box's centre, so 20 by 40 gives corners at 10 and 20 on
        // either side, listed as two triangles of three vertices.
        Assert.Equal(
            [new(-10, -20), new(-10, 20), new(10, 20), new(10, 20), new(10, -20), new(-10, -20)],
            box.Triangles.Select(vertex => vertex.Position.XY));
    }

    [IsolatedFact]
    public void ModifiersRunInComponentOrderWhileTheyAreEnabled()
    {
        using var headless = new Headless();
        var box = new Stage().Box(Color.Red);
        var shadow = box.SceneObject.Add<Shadow>();
        (shadow.Offset, shadow.Color) = (new Vector2(0, -20), Color.Blue);
        box.SceneObject.Add<Shifter>().By = 200;

        // The box reaches from -50 to 50, so y = -40 hits it, while y = -60 hits only the shadow,
        // which the offset puts at -70 to 30. Shifter comes after Shadow and moves the shadow's
        // vertices along with the box's.
        AssertColor(Color.Red, headless.PixelAt(box, 200, -40));
        AssertColor(Color.Blue, headless.PixelAt(box, 200, -60));

        shadow.Enabled = false;
        AssertColor(Color.Black, headless.PixelAt(box, 200, -60));
    }

    [IsolatedFact]
    public void EachImageModeShowsTheRightPartOfItsSprite()
    {
        using var headless = new Headless(Pictures.Files);
        // The image reaches from -200 to 200 and from -100 to 100. Contain shrinks the square
        // drawing to 200 by 200, so x = 110 is outside it. Cover enlarges it tenfold to 400 by 400
        // and cuts it off at y = 100. Sliced keeps the frame 10 wide: x = 193 is 7 from the edge
        // and red, while (187, 87) is 13 from both edges and blue.
        var image = new Stage().Put<Image>(0, 0, 400, 200);
        (string Path, ImageMode Mode, FillMethod Fill, float X, float Y, Color Expected)[] cases =
        [
            ("quarters.svg", ImageMode.Stretch, default, -190, -90, Color.Red),
            ("quarters.svg", ImageMode.Contain, default, 90, 90, Color.Blue),
            ("quarters.svg", ImageMode.Contain, default, 110, 90, Color.Black),
            ("framed.svg", ImageMode.Cover, default, 0, 95, Color.Blue),
            ("framed.svg", ImageMode.Cover, default, 0, 105, Color.Black),
            ("framed.svg", ImageMode.Sliced, default, 193, 0, Color.Red),
            ("framed.svg", ImageMode.Sliced, default, 187, 87, Color.Blue),
            ("quarters.svg", ImageMode.Filled, FillMethod.LeftToRight, -45, 50, Color.Green),
            ("quarters.svg", ImageMode.Filled, FillMethod.LeftToRight, -35, 50, Color.Black),
            ("quarters.svg", ImageMode.Filled, FillMethod.BottomToTop, 50, -25, Color.White),
            ("quarters.svg", ImageMode.Filled, FillMethod.BottomToTop, 50, -15, Color.Black),
            ("quarters.svg", ImageMode.Filled, FillMethod.Clockwise, 190, -90, Color.White),
            ("quarters.svg", ImageMode.Filled, FillMethod.Clockwise, 40, -90, Color.Black),
        ];

        // At 0.4 the horizontal fill ends at -200 + 160 = -40 and the vertical one at -100 + 80 =
        // -20, so the points lie 5 to either side. The clockwise fill covers 144 degrees from the
        // top: (190, -90) is at about 115 degrees and shown, (40, -90) at about 156 and not.
        image.FillAmount = 0.4f;
        Assert.All(cases, row =>
        {
            image.Showing(row.Path, row.Mode).FillMethod = row.Fill;
            AssertColor(row.Expected, headless.PixelAt(image, row.X, row.Y));
        });

        // The last case leaves quarters.svg on the image. Even with stretched anchors, the native
        // size must make the rectangle itself 100 by 100.
        image.RectTransform.Stretch();
        image.SetNativeSize();
        Assert.Equal(new Vector2(100, 100), image.RectTransform.Rect.Size);
    }

    [IsolatedFact]
    public void ADrawingIsSharpAtAnySizeAlsoAfterItHasGrown()
    {
        using var headless = new Headless(Pictures.Files);
        var image = new Stage().Put<Image>(0, 0, 20, 20).Showing("quarters.svg");
        // Playing before the tween lets the drawing appear at 20 by 20 first, so the later check
        // covers growth and not just a large first drawing.
        headless.Play();

        image.Transform.TweenScale(30, 0.2f);
        headless.Play(20);

        // The image is now 600 wide and its vertical colour border lies between columns 374 and
        // 375. Pure colours in these neighbours show that no small picture was blown up, which
        // would blend them.
        AssertColor(Color.Green, headless.PixelAt(374, 700));
        AssertColor(Color.Blue, headless.PixelAt(375, 700));
    }

    [IsolatedFact]
    public void AMeshThatHasStoodStillShowsItsNextChangeAtOnce()
    {
        using var headless = new Headless(Pictures.Files);
        // The steps build on one another. Gray halves the blue; the move by 95 puts the left edge
        // 5 to the left of the pixel, which then shows the red frame, halved; green times red
        // leaves black.
        var image = new Stage().Put<Image>(0, 0, 200, 200).Showing("framed.svg", ImageMode.Sliced);
        (Action Change, Color Expected)[] steps =
        [
            (() => { }, Color.Blue),
            (() => image.Tint = Color.Gray, new Color(0, 0, 0.5f)),
            (() => image.Transform.LocalPosition = new Vector3(95, 0, 0), new Color(0.5f, 0, 0)),
            (() => image.Color = Color.Green, Color.Black),
        ];

        foreach (var (change, expected) in steps)
        {
            change();
            // Read once straight after the change and again after ten quiet frames, so that the
            // next change meets a mesh that has stood still.
            AssertColor(expected, headless.PixelAt(375, 667));
            headless.Play(10);
            AssertColor(expected, headless.PixelAt(375, 667));
        }
    }

    [IsolatedFact]
    public void ARawImageRepeatsItsTextureAndShowsNothingOnceThatIsDestroyed()
    {
        using var headless = new Headless(Pictures.Files);
        var image = new Stage().Put<RawImage>(0, 0, 200, 100);
        // The texture is destroyed below, so the test works on a copy and not on the loaded asset.
        image.Texture = Assets.Load<Texture>("quarters.svg")!.Copy();
        image.Texture.Wrap = TextureWrap.Repeat;
        image.UvRect = new Rect(0, 0, 2, 1);

        // Here u is 125 / 200 * 2 = 1.25, which repeats to 0.25, and v is 0.25: the red quarter of
        // the second copy. Without repetition, u would lie beyond the drawing.
        AssertColor(Color.Red, headless.PixelAt(image, 25, -25));

        image.Texture.DestroyNow();
        AssertColor(Color.Black, headless.PixelAt(image, 25, -25));
    }

    [IsolatedFact]
    public void AMaterialsEffectReadsItsValuesTheTextureAndTheVertexColour()
    {
        // Files builds a new set at each call, so the entries added here do not reach other tests.
        var files = Pictures.Files;
        files["shaders/Cut.sksl"] = """
            uniform shader _MainTex;
            uniform float _Edge;
            half4 main(float2 uv) { return uv.y < _Edge ? _MainTex.eval(uv) : half4(1); }
            """;
        files["cut.json"] = """{ "asset": "Material", "shader": "shaders/Cut.sksl", "floats": { "_Edge": 0.25 } }""";
        using var headless = new Headless(files);
        var image = new Stage().Put<Image>(0, 0, 100, 100).Showing("quarters.svg");
        (image.Material, image.Color) = (Assets.Load<Material>("cut.json"), Color.Yellow);

        headless.Play(10);
        // With uv.y counted from the bottom, y = -40 gives 0.1, below the edge of 0.25, and shows
        // the texture. At y = 25 it is 0.75 and the effect returns white, which the vertex colour
        // turns yellow.
        AssertColor(Color.Red, headless.PixelAt(image, -25, -40));
        AssertColor(Color.Yellow, headless.PixelAt(image, -25, 25));

        image.Material!.SetFloat("_Edge", 1);
        AssertColor(Color.Green, headless.PixelAt(image, -25, 25));
        // A shader is found by its file name without folder and extension.
        Assert.Same(image.Material.Shader, Shader.Find("Cut"));
        Assert.Null(Shader.Find("Unheard"));

        // Source that does not compile throws nothing: it logs one error with the shader's name,
        // and the image is still drawn with its texture and colour.
        image.Material.Shader = new Shader("Broken", "half4 main(");
        Assert.False(image.Material.Shader.IsSupported);
        Assert.Contains("Broken", Assert.Single(headless.Logged(LogKind.Error)));
        AssertColor(Color.Green, headless.PixelAt(image, -25, 25));
    }

    [IsolatedFact]
    public void PicturesSurviveEncodingAndDamagedFilesAreRefusedByName()
    {
        var files = Pictures.Files;
        string[] damaged = ["bad.svg", "bad.png", "bad.ttf"];
        Array.ForEach(damaged, path => files[path] = "<svg");
        using var headless = new Headless(files);
        var source = Assets.Load<Texture>("quarters.svg")!;

        foreach (var bytes in new[] { source.EncodePng(), source.EncodeJpeg() })
        {
            var decoded = Texture.Decode(bytes)!;
            AssertColor(Color.Red, decoded.GetPixel(10, 10));
            AssertColor(Color.Blue, decoded.GetPixel(90, 90));
            Assert.Same(decoded, decoded.As<Sprite>()!.Texture);
            // Half of a valid file must give null, not a partly decoded picture.
            Assert.Null(Texture.Decode(bytes.AsSpan(0, bytes.Length / 2)));
        }

        Assert.Null(Texture.Decode([]));
        Assert.All(damaged, path =>
        {
            Assert.Null(Assets.Load<Asset>(path));
            Assert.Contains(path, headless.Logged(LogKind.Error)[^1]);
        });
    }

    private sealed class Shifter : MeshModifier
    {
        /// <summary>
        /// Zero by default, so a Shifter that is only there to count leaves the mesh as it is.
        /// </summary>
        public float By { get; set; }

        public int Runs { get; private set; }

        public override void Modify(MeshBuilder mesh)
        {
            Runs++;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                // The with expression makes a changed copy of the vertex, which has no effect
                // until it is written back.
                mesh[i] = mesh[i] with { Position = mesh[i].Position + Vector3.UnitX * By };
            }
        }
    }
}
