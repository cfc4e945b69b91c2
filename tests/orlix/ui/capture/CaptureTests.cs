/*
 * Checks picture taking and the on-screen display of rendered textures by running the real
 * routines in a headless app and reading back files and pixels. A capture is a coroutine: the test
 * starts it with Routine.Start, steps the app so that a frame is drawn, and then looks at what the
 * callback and the event listeners have noted. The last two tests cover components that show a
 * texture in a RawImage and must free it when they are destroyed. The tests share singletons such
 * as EventSystem.S and UIMgr.S, hence the isolated attributes.
 */
using Orlix;
using static Tests.Headless;

namespace Tests.Ui;

public class CaptureTests
{
    /// <summary>
    /// From and To mark opposite corners of the 400 by 200 photo, pushed off by 0.5 and 1 so that
    /// the corners fall between whole pixels. Secret stretches over the whole photo in yellow, so
    /// it hides the picture unless a listener switches it off.
    /// </summary>
    private const string Photo = """
        { "name": "Photo", "rect": { "size": [400, 200], "position": [100, 300] },
          "components": { "Image": { "sprite": "quarters.svg" } },
          "children": [
            { "name": "From", "rect": { "anchor": [0, 0], "position": [0.5, 0.5] } },
            { "name": "To", "rect": { "anchor": [1, 1], "position": [1, 1] } },
            { "name": "Secret", "rect": { "stretch": true }, "components": { "Image": { "color": "#ff0" } } } ] }
        """;

    [IsolatedFact]
    public void AMarkedRectangleIsSavedWithoutWhatListenersHide()
    {
        using var sheet = new UiSheet(Photo, Pictures.Files);
        var (secret, expected) = (sheet.Get<Image>("Photo/Secret"), CaptureHelper.GetTextureSavePath("share"));
        List<string> heard = [];
        // The begin listener disables Secret and the end listener enables it again, so the red and
        // blue pixels below prove that the picture was taken between the two events.
        EventSystem.S.Register(EngineEventID.OnShareCaptureBegin, (_, _) => Hear("begin", shown: false));
        EventSystem.S.Register(
            EngineEventID.OnShareCaptureEnd, (_, _) => Hear($"end, saved {File.Exists(expected)}", shown: true));

        Routine.Start(CaptureHelper.CaptureAsUITransform(
            sheet.Get<Transform>("Photo/From"), sheet.Get<Transform>("Photo/To"), true, "share",
            (ok, path) => heard.Add($"{ok} {path}")));
        // Begin is sent while the routine is being started, before any frame; the rest needs the
        // step that follows.
        Assert.Equal(["begin"], heard);
        sheet.App.Step();

        // The end event comes before the file exists, so a listener must not read it; the callback
        // comes after the saving and carries the path.
        Assert.Equal(["begin", "end, saved False", $"True {expected}"], heard);
        // The key "share" does not appear in the file name, which is a whole number that may be
        // negative.
        Assert.Matches(@"/Capture/-?\d+\.jpg$", expected);
        var saved = Texture.Decode(File.ReadAllBytes(expected))!;
        Assert.Equal((400, 200), (saved.Width, saved.Height));
        // Both samples lie three pixels in from a corner: 399 - 3 = 396 and 199 - 3 = 196. Red and
        // blue are opposite quarters of the sprite.
        AssertColor(Color.Red, saved.GetPixel(3, 3));
        AssertColor(Color.Blue, saved.GetPixel(396, 196));

        void Hear(string what, bool shown)
        {
            heard.Add(what);
            secret.Enabled = shown;
        }
    }

    /// <summary>
    /// Two ways to fail: a width of 0 leaves nothing to capture, and a directory standing at the
    /// target path keeps the file from being written. In both, the end event still comes first,
    /// then one callback with false and no path, and one exception is logged.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void AFailedCaptureIsLoggedReportedOnceAndStillEnds(int width, bool isPathTaken)
    {
        using var app = new Headless();
        if (isPathTaken)
        {
            Directory.CreateDirectory(CaptureHelper.GetTextureSavePath("key"));
        }

        List<string> heard = [];
        EventSystem.S.Register(EngineEventID.OnShareCaptureEnd, (_, _) => heard.Add("end"));

        Routine.Start(CaptureHelper.CaptureScreenTexture("key", 0, 0, width, 10, (ok, path) => heard.Add($"{ok}{path}"), true));
        app.Step(2);

        Assert.Equal(["end", "False"], heard);
        Assert.Single(app.TakeExceptions());
    }

    [IsolatedFact]
    public void ACamerasCapturesGetAFileEachAndLeaveTheCameraAsItWas()
    {
        using var sheet = new UiSheet(Photo, Pictures.Files);
        var camera = UIMgr.S.uiRoot.uiCamera;
        List<(Texture Texture, string? Path)> taken = [];

        foreach (var save in new[] { true, true, false })
        {
            Routine.Start(CaptureHelper.Capture(camera, save, (texture, path) => taken.Add((texture, path))));
            sheet.App.Step();
        }

        // The third capture is not to be saved, so its path names no existing file, yet its
        // texture is still handed over.
        Assert.Equal([true, true, false], taken.Select(capture => File.Exists(capture.Path)));
        Assert.NotEqual(taken[0].Path, taken[1].Path);
        Assert.Contains("Success Save Capture to:" + taken[0].Path, sheet.App.Messages);
        // This is the centre of the photo: the screen centre 375, 667 plus its position 100, 300.
        // It is yellow because nothing hides Secret here.
        AssertColor(Color.Yellow, taken[2].Texture.GetPixel(475, 967));
        Assert.Null(camera.Target);
        // Without a callback the routine ends at its first MoveNext.
        Assert.False(CaptureHelper.Capture(camera, true, null).MoveNext());
    }

    [IsolatedFact]
    public void TheTesterShowsTheUIInsideItselfAndFreesThePicture()
    {
        using var sheet = new UiSheet("""
            { "name": "Back", "rect": { "stretch": true }, "components": { "Image": { "sprite": "art/panels/backdrop.svg" } } },
            { "name": "Icon", "rect": { "size": [400, 400], "position": [0, 380] },
              "components": { "Image": { "sprite": "art/icon.svg" } } },
            { "name": "Frame", "rect": { "size": [375, 667], "position": [0, -250] },
              "components": { "RawImage": {}, "CaptureHelperTester": { "m_Image": "@" } } }
            """);
        var image = sheet.Get<RawImage>();

        sheet.App.Step();
        sheet.App.SaveFrame("capture");

        // The frame is half the screen in both directions, so a screen pixel reappears at half its
        // distance from the centre: 20 - 375 = -355 gives about -177, and 1300 - 667 = 633 gives
        // about 316.
        AssertColor(sheet.App.PixelAt(20, 1300), sheet.App.PixelAt(image, -177, 316));
        sheet.Get<CaptureHelperTester>().DestroyNow();
        sheet.App.Step();
        // The image still refers to the texture, so its release is the work of the destroyed
        // tester.
        Assert.False(image.Texture!.IsAlive);
    }

    [IsolatedFact]
    public void ModelShowsStandApartAndEachShowsItsOwnModel()
    {
        string[] colors = ["#FF8FB8", "#6FD3B6", "#FFD264"];
        // The camera's visibleLayers of 512 is bit 9, the layer that the models are expected on
        // below. No node here asks for that layer.
        var shows = colors.Select((color, i) => $$"""
            { "name": "Show{{i}}", "rect": { "size": [400, 400], "position": [0, {{420 - 420 * i}}] },
              "components": { "RawImage": {}, "ModelShow3D": {
                "m_Image": "@", "m_Camera": "@Eye", "m_Config": { "m_Size": { "width": 400, "height": 400 }, "m_Depth": 16 } } },
              "children": [ { "name": "Eye",
                "components": { "Camera": { "orthographic": false, "visibleLayers": 512, "background": "#6B4470" } },
                "children": [ { "name": "Gem", "rect": { "position": [0, 0, 3], "rotation": [-20, {{20 + 15 * i}}, 0] },
                  "components": { "MeshSource": { "mesh": "gem.json" },
                    "MeshRenderer": { "material": { "color": "{{color}}" } } } } ] } ] }
            """);
        using var sheet = new UiSheet(string.Join(',', shows), new Fixtures
        {
            ["gem.json"] = """
                { "asset": "Mesh", "positions": [[0, 1.3, 0], [0, -1.3, 0], [1, 0, 0], [0, 0, 1], [-1, 0, 0], [0, 0, -1]],
                  "colors": ["#fff", "#888", "#aaa", "#aaa", "#aaa", "#fff"],
                  "triangles": [0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 2, 1, 2, 3, 1, 3, 4, 1, 4, 5, 1, 5, 2] }
                """,
        });
        var all = sheet.Root.FindAllInChildren<ModelShow3D>();
        sheet.App.SaveFrame("model-show");

        // The shows stand 100 units apart, which keeps one model out of the other cameras' view.
        Assert.Equal([new(100, 0, 0), new(200, 0, 0), new(300, 0, 0)], all.Select(show => show.cameraRoot.Position));
        Assert.All(ModelShow3DMgr.S.FindAllInChildren<Transform>(), node => Assert.Equal(9, node.SceneObject.Layer));
        // Red against green tells the models apart whatever their shading, since the vertex
        // colours are grey: #FF8FB8 and #FFD264 have more red, #6FD3B6 more green.
        Assert.Equal([true, false, true], all.Select(show => sheet.App.PixelAt(show)).Select(seen => seen.R > seen.G));

        var texture = sheet.Get<RawImage>().Texture!;
        sheet.Root.DestroyNow();
        sheet.App.Step();
        Assert.Equal((false, 0), (texture.IsAlive, ModelShow3DMgr.S.Transform.ChildCount));

        // With the earlier shows gone, a new one gets the first place, 100, again instead of 400.
        var again = Assets.Load<SceneObject>("sheet.json")!.Clone(UIMgr.S.uiRoot.panelRoot);
        Assert.Equal(100, again.FindInChildren<ModelShow3D>()!.cameraRoot.Position.X);
    }
}
