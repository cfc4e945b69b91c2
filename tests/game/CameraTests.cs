/*
 * Checks the gameplay camera and the camera that renders portraits. The first two tests cover the
 * visible area, following, zooming and shaking; the last one draws an object into the portrait
 * texture, saves it to files and reads it back. Camera effects and rendering need frames, so each
 * change is followed by running the engine before the result is read.
 */
using Lunetra.Game;

namespace Tests.Puzzle;

public sealed class CameraTests
{
    /// <summary>
    /// At 1080 by 2400 the height grows to about 16.67 while the width stays at 7.5, so a tall
    /// screen cuts nothing off at the sides. X is the left edge, here -3.75.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1080, 2400, 1.2498f)]
    [InlineData(1080, 1920, 1)]
    [InlineData(1920, 1080, 1)]
    public void OnlyATallScreenEnlargesTheView(int width, int height, float factor)
    {
        using var game = GameDriver.Start(prepare: host => host.ScreenSize = (width, height));

        var view = GameCamMgr.S.GetScreenRect();

        Assert.Equal(2 * 6.67f * factor, view.Height, 0.01f);
        Assert.Equal(-view.Height * width / height / 2, view.X, 0.01f);
    }

    [IsolatedFact]
    public void TheCameraFollowsAtItsOwnHeightZoomsShakesAndResets()
    {
        using var game = GameDriver.Start();
        var (camera, target) = (GameCamMgr.S, new SceneObject().Transform);
        var (home, shakes) = (camera.camPosition, camera.Find<CameraShake>()!.Shakes);
        target.Position = new Vector3(3, 10, 7);

        camera.AddCamTarget(target);
        game.Headless.Step();
        // A target alone does not move the camera; following has to be switched on as well.
        Assert.Equal(home, camera.camPosition);
        camera.SetFollowState(true);
        camera.SmoothCam(2, 0.1f);
        game.Headless.Run(0.2f);
        // Only x comes from the target at (3, 10, 7), and the zoom of 2 doubles the size of 6.67.
        Assert.Equal((new Vector3(3, 0.5f, 5), 13.34f), (camera.camPosition, camera.gameplayCamera.OrthographicSize));
        target.SceneObject.DestroyNow();
        // The target is destroyed first, so the reset has to cope with a followed object that is
        // gone.
        camera.ResetCam();

        camera.StartShakeCam(1, 5, 0);
        camera.StopShakeCam(0.1f);
        game.Headless.Run(0.5f);
        camera.StartShakeCam(2, 1, 0.1f);
        game.Headless.Run(0.5f);
        // The stopped shake must have left the list by now, so that only the second one is found.
        Assert.Equal((2, 1), (Assert.Single(shakes).MagnitudeFactor, shakes[0].Strength));
        camera.StopShakeCam(0.1f);
        camera.CleanCam();
        camera.ShakeExtraOnce(1, 5, 0.1f);
        game.Headless.Run(0.5f);
        Assert.Empty(shakes);
        // Ended shakes may leave no offset behind, or the camera would drift a little with each
        // one.
        Assert.InRange(Vector3.Distance(home, camera.camPosition), 0, 0.001f);
    }

    [IsolatedFact]
    public void ThePortraitIsLiveAndSavingItLeavesTheCameraItsTexture()
    {
        using var game = GameDriver.Start(new Fixtures
        {
            ["bundles/test/props/Ball.json"] = """
                { "name": "Toy", "layer": 8, "transform": { "position": [-2.5, 0] },
                  "components": { "SpriteRenderer": { "sprite": "art/ui/coin.svg" } } }
                """,
        });
        var studio = RenderCamMgr.S;
        game.Headless.Play();
        // One sprite shows the texture as it changes, the other a copy taken now, before the ball
        // is loaded. The same pixel is therefore opaque in the first and clear in the second later
        // on.
        var (live, still) = (studio.GetRenderSprite()!, PortraitSaver.GetSprite(studio.GetTexture()!));

        Assert.Null(studio.LoadFreak("Missing"));
        Assert.Equal("Ball", studio.LoadFreak("Ball")!.Name);
        game.Headless.Play();
        Assert.Equal((1, 0), (live.Texture.GetPixel(50, 42).A, still.Texture.GetPixel(50, 42).A));

        // Saving this way uses up the texture of the sprite, which must not be the one the camera
        // draws to.
        PortraitSaver.SaveSprite(live, "a");
        PortraitSaver.Save(studio.GetTexture()!, "B.PNG");
        // An ending other than .png, in either case, counts as part of the name, so this becomes
        // "c.jpg.png".
        PortraitSaver.Save(studio.GetTexture()!, "c.jpg");
        PortraitSaver.Delete("missing");
        Assert.Equal((false, true), (live.Texture.IsAlive, studio.GetTexture()!.IsAlive));
        var files = Directory.GetFiles(PortraitSaver.persistentDataPath4Portrait);
        Assert.Equal(["a.png", "B.PNG", "c.jpg.png"], files.Select(Path.GetFileName).Order());
        Assert.Equal(1, PortraitSaver.LoadTexture2Sprite("a.png")!.Texture.GetPixel(50, 42).A);
        PortraitSaver.Delete("a");
        Assert.Null(PortraitSaver.LoadTexture2Sprite("a"));
    }
}
