/*
 * Checks cameras, render textures and meshes by reading pixels from frames drawn without a window.
 * Most tests set up a Stage, whose camera shows the canvas, and add further cameras or renderers
 * in world space. PixelAt shows the scene as it stands after the latest change, so the order of
 * changes and reads matters. The last test measures memory instead of colour.
 */
using static Tests.Headless;

namespace Tests.Platform;

public class CameraTests
{
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConversionsAgreeWithEachOtherAndWithWhatIsDrawn(bool orthographic)
    {
        using var headless = new Headless(Pictures.Files);
        var camera = new SceneObject().Add<Camera>();
        camera.Orthographic = orthographic;
        // The camera is moved and turned about all three axes, so a wrong sign or swapped axis in
        // a conversion can't cancel out as it might in a straight view.
        camera.Transform.Position = new Vector3(3, 2, -8);
        camera.Transform.LocalAngles = new Vector3(10, -15, 30);
        new SceneObject().Add<SpriteRenderer>().Sprite = Assets.Load<Sprite>("quarters.svg");
        var point = new Vector3(0.75f, 0.75f, 0);

        var onScreen = camera.WorldToScreen(point);

        // Ties the computed point to the drawn one: the sprite starts at the origin, and (0.75,
        // 0.75) lies in its blue quarter.
        AssertColor(Color.Blue, headless.PixelAt(onScreen.X, onScreen.Y));
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0, 0.001f);
        var ray = camera.ScreenToRay(onScreen.XY);
        // The cross product is zero when the point lies on the ray's line, and for a direction of
        // length one it is the distance from it.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 0.001f);
    }

    [IsolatedFact]
    public void CamerasDrawInTheirOrderAndOnlyTheirLayersWithinTheirRange()
    {
        using var headless = new Headless();
        var stage = new Stage();
        (stage.Camera.Order, stage.Camera.Clears, stage.Camera.VisibleLayers) = (1, false, 1);
        var box = stage.Box(Color.Red, size: 20);
        var back = stage.InWorld<Camera>(z: -10);
        (back.Background, back.VisibleLayers, back.Far) = (Color.Blue, 2, 15);
        var sprite = stage.InWorld<SpriteRenderer>();
        (sprite.Sprite, sprite.Order, sprite.SceneObject.Layer) = (new Sprite(Texture.White) { PixelsPerUnit = 1 }, 100, 1);

        // The sprite's order of 100 doesn't lift it over the box, because the cameras' order comes
        // first. 30 units from the centre of the box, which is 20 wide, the sprite shows.
        AssertColor(Color.Red, headless.PixelAt(box));
        AssertColor(Color.White, headless.PixelAt(box, 30));

        // Moves the sprite from 10 to 16 units in front of the back camera. Its far limit is 15,
        // so the background shows instead.
        sprite.Transform.Position += new Vector3(0, 0, 6);
        AssertColor(Color.Blue, headless.PixelAt(box, 30));
    }

    [IsolatedFact]
    public void ARenderTextureShowsItsCamerasPictureLiveAndCanFollowTheShownSize()
    {
        var files = Pictures.Files;
        files["view.json"] = """{ "asset": "RenderTexture", "width": 20, "height": 20, "fitsView": true }""";
        using var headless = new Headless(files);
        var stage = new Stage();
        // With a half height of 0.5 the camera sees exactly one unit, from 100 to 101 and from 0
        // to 1, which is where the sprite lies.
        var camera = stage.InWorld<Camera>(100.5f, 0.5f, -5);
        (camera.Target, camera.OrthographicSize) = (Assets.Load<RenderTexture>("view.json"), 0.5f);
        var sprite = stage.InWorld<SpriteRenderer>(100);
        sprite.Sprite = Assets.Load<Sprite>("quarters.svg");
        var image = stage.Put<RawImage>(0, 0, 400, 400);
        image.Texture = camera.Target;

        headless.Play(10);
        // The image is centred on 375, where green meets blue. At 20 by 20 a texel would cover 20
        // screen pixels, so clean colours this close to the seam need the larger size that
        // fitsView gives.
        AssertColor(Color.Green, headless.PixelAt(373, 700));
        AssertColor(Color.Blue, headless.PixelAt(376, 700));

        sprite.Color = Color.Red;
        // This point lies in the lower right quarter, which is white in the sprite and so takes on
        // the tint unchanged.
        AssertColor(Color.Red, headless.PixelAt(image, 100, -100));

        (camera.Enabled, sprite.Color) = (false, Color.White);
        // With its camera disabled the texture keeps its last picture, so the sprite's new colour
        // must not show until Render is called by hand.
        AssertColor(Color.Red, headless.PixelAt(image, 100, -100));
        camera.Render();
        var copy = camera.Target!.Copy();
        // The copy is read in the declared size of 20 by 20, so these points fall in the lower
        // right and upper left quarters.
        AssertColor(Color.White, copy.GetPixel(15, 5));
        AssertColor(Color.Green, copy.GetPixel(5, 15));
    }

    [IsolatedFact]
    public void AMeshShowsItsNearerFaceAndFollowsItsSource()
    {
        using var headless = new Headless();
        var stage = new Stage();
        var renderer = stage.InWorld<MeshRenderer>();
        var mesh = renderer.SceneObject.Add<MeshSource>().Mesh = new Mesh
        {
            Positions = [new(-1, -1, -1), new(0, 1, -1), new(1, -1, -1), new(-1, -1, 1), new(0, 1, 1), new(1, -1, 1)],
            Colors = [Color.Red, Color.Red, Color.Red, Color.Blue, Color.Blue, Color.Blue],
            Triangles = [0, 1, 2, 3, 4, 5],
        };
        // The blue triangle comes later in the list but lies farther away, so depth and not list
        // order must decide. Turning the mesh by 180 degrees brings the blue one to the front and
        // reverses its winding on screen, yet it still has to be drawn.
        AssertColor(Color.Red, headless.PixelAt(375, 667));
        Assert.Equal(new Bounds(renderer.Transform.Position, new Vector3(2)), renderer.Bounds);

        renderer.Transform.LocalAngles = new Vector3(0, 180, 0);
        AssertColor(Color.Blue, headless.PixelAt(375, 667));

        mesh.Colors = [];
        var shared = renderer.Material = new Material();
        // OwnMaterial gives this renderer a material of its own, so colouring it must leave the
        // shared one white.
        renderer.OwnMaterial!.Color = Color.Green;
        AssertColor(Color.Green, headless.PixelAt(375, 667));
        Assert.Equal(Color.White, shared.Color);
    }

    [IsolatedFact]
    public void AnIdleFrameWithAFigureThatBreathesAllocatesNothing()
    {
        using var headless = new Headless(Pictures.Files, host => host.ScreenSize = (270, 480));
        var stage = new Stage();
        var camera = stage.InWorld<Camera>(100, 0, -5);
        camera.Target = new RenderTexture(200, 300) { FitsView = true };
        var figure = stage.InWorld<SpriteRenderer>(100);
        figure.Sprite = Assets.Load<Sprite>("quarters.svg");
        stage.InWorld<Particles>().Loop = true;
        stage.Put<RawImage>(0, 300, 400, 600).Texture = camera.Target;
        var card = stage.Put<Image>(0, -300, 400, 200).Showing("framed.svg", ImageMode.Sliced);
        card.SceneObject.Add<Mask>();
        stage.Put<Image>(0, 0, 90, 90, card).Showing("quarters.svg").Color = Color.Yellow;
        var text = stage.Put<Text>(0, 0, 400, 200, card);
        text.Value = "LEVEL 1";
        text.SceneObject.Add<Outline>();

        // The loop runs inside the measured delegate, so all 100 frames count, including the
        // changes of scale and angle, the particles, the masked card and the outlined text.
        Assert.Equal(0, Allocated(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                figure.Transform.LocalScale = new Vector3(4, 4 + 0.2f * MathF.Sin(Clock.Time * 3), 1);
                figure.Transform.LocalAngles = new Vector3(0, 0, frame);
                headless.Play();
            }
        }));
    }
}
