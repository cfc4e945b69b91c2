/*
 * Takes the game through its screens at several window sizes, and the girl through her poses,
 * saving a frame of each and judging them by a few pixels. The first test follows the order of
 * play: logo, loading, then each level with its win and outfit, and at last a loss. The second
 * compares grids of pixels to tell the poses apart.
 */
using Lunetra.Game;

namespace Tests.Puzzle;

/// <summary>Draws every screen, and leaves the frames in <c>artifacts/</c> to be looked at.</summary>
public sealed class ScreenTests
{
    [IsolatedTheory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    [InlineData(450, 1100)]
    public void EveryScreenFillsTheWindowAndShowsTheGirlInEachOutfit(int width, int height)
    {
        using var game = new GameDriver(prepare: host => host.ScreenSize = (width, height));
        var headless = game.Headless;
        void Look(string screen)
        {
            headless.Play(3);
            headless.SaveFrame($"game-{width}x{height}-{screen}");
            foreach (var (x, y) in new[] { (0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1) })
            {
                // Red shows wherever nothing is drawn.
                Assert.True(headless.PixelAt(x, y).G > 0.3f, $"{screen} leaves ({x}, {y}) bare");
            }
        }

        game.AwaitStartProcess();
        Look("logo");
        headless.StepUntil(() => game.IsOpen(UIID.LoadingPanel));
        headless.Run(0.4f);
        Look("loading");
        game.AwaitLevel();

        for (var level = 1; level <= GameplayMgr.MaxLevelItemCount; level++)
        {
            // Pure red has no green, so a corner that nothing covers fails the G > 0.3 check in
            // Look.
            Camera.Main!.Background = Color.Red;
            headless.Run(0.5f);
            game.Tap(game.Board.Solve()![0].From);
            Look($"level{level}");
            // Read before the win, at the same point as the later sample, so that a difference
            // shows the new top lying over the shirt.
            var shirt = headless.PixelAt(game.Panel.character, 19, -48);

            game.WinLevel();
            Look($"won{level}");
            headless.Run(3);
            Look($"outfit{level}");
            var top = headless.PixelAt(game.Panel.character, 19, -48);
            Assert.True(Vector4.Distance(shirt.ToVector(), top.ToVector()) > 0.1f, "the top is not drawn over her T-shirt");
            game.Continue();
        }

        game.LoseLevel();
        Look("lost");
    }

    [IsolatedFact]
    public void TheGirlHasAPoseForEveryStateAndSettlesAfterLosing()
    {
        using var game = GameDriver.Start();
        var animator = GirlCtrl.S.Find<Animator>()!;
        // Gives 13 x 13 samples, x from -150 to 150 and y from 0 to 300, which stays inside the
        // picture's half size of 258 x 335.
        Vector4[] Look(GirlAnimeType pose, float seconds)
        {
            GirlCtrl.S.SetAnime(pose);
            game.Headless.Run(seconds);
            game.Headless.SaveFrame($"game-girl-{pose}");

            // A grid over her head and shoulders, in the panel's units: the picture is 516 x 670 about its centre.
            return [.. from x in Enumerable.Range(-6, 13) from y in Enumerable.Range(0, 13)
                       select game.Headless.PixelAt(game.Panel.character, x * 25, y * 25).ToVector()];
        }

        static float Change(Vector4[] before, Vector4[] after) => before.Zip(after, Vector4.Distance).Average();

        GirlCtrl.S.SetAnime(GirlAnimeType.Lose);
        game.Headless.Run(3);
        Assert.Equal("LoseIdle", animator.CurrentState());

        var idle = Look(GirlAnimeType.Idle, 0.7f);
        // Two looks at Idle measure how much its own movement changes the samples. Another pose
        // must differ by more than twice that, or it could pass for Idle.
        var breathing = Change(idle, Look(GirlAnimeType.Idle, 0.7f));
        foreach (var pose in (GirlAnimeType[])[GirlAnimeType.Change, GirlAnimeType.Win, GirlAnimeType.Lose, GirlAnimeType.LoseIdle])
        {
            var change = Change(idle, Look(pose, 0.7f));
            Assert.True(change > 2 * breathing, $"{pose} looks like standing still: {change} against {breathing}");
        }
    }
}
