/*
 * Plays the built game on a virtual display with real clicks: three wins, a loss, a close, and a
 * second start. Log lines and the colours of chosen pixels show how far the game has come. Win and
 * Lose send their moves through Move, and wait on the screen where the next step depends on it.
 * The data folder outlives the first process, so the second one finds the save that the first one
 * left.
 */
using Lunetra.Game;
using Orlix;
using SkiaSharp;

namespace Tests.Window;

public sealed class PlayThroughTests
{
    /// <summary>
    /// Matched exactly in LevelLettering, while the other colours go through the tolerance in
    /// Shows.
    /// </summary>
    private static readonly SKColor Awning = SKColor.Parse("#FFFBF8");
    private static readonly SKColor LevelPlate = SKColor.Parse("#9A7EE3");
    private static readonly SKColor MarkerRim = SKColor.Parse("#FACC66");
    private static readonly SKColor ContinueButton = SKColor.Parse("#62CEAE");
    private static readonly SKColor RetryButton = SKColor.Parse("#F26A9F");

    [IsolatedFact(Needs = VirtualDisplay.Tools)]
    public void APlayerWinsThreeLevelsLosesOneAndComesBackToLevelFour()
    {
        using var home = new TempFolder();
        using var display = new VirtualDisplay(withWindowManager: true);
        var recording = home / "heard.raw";
        bool[] levelOne, levelFour;

        using (var game = new RunningProgram(display, home.Path, environment: RunningProgram.RecordingSoundTo(recording)))
        {
            AwaitLevel(game, 1);
            levelOne = LevelLettering(display, game);
            for (var level = 1; level <= 3; level++)
            {
                Win(game, level);
                AwaitLevel(game, level + 1);
            }

            Lose(game, row: 1);
            // One load at the start, three after the wins, and the fifth after the loss, which
            // shows level 4 again.
            AwaitLevel(game, 5);
            levelFour = LevelLettering(display, game);
            game.Close();
            game.AssertExitCode(0);
            Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
        }

        using var again = new RunningProgram(display, home.Path);
        // A new process has a new log, so its loads count from one again.
        AwaitLevel(again, 1);
        again.Screenshot("window-level4");

        // The key to the save file is a setting, which takes an engine to read.
        using var reader = new Headless();
        var save = Assert.Single(Directory.GetFiles(home / "Lunetra/cache"));
        Assert.Equal(4, SerializeHelper.DeserializeJson<GameData>(save, encrypt: true)!.curLevel);
        // Without this, a mask that is the same for every level would pass the next comparison.
        Assert.NotEqual(levelOne, levelFour);
        Assert.Equal(levelFour, LevelLettering(display, again));

        // Clicks alone would leave most of the recording silent.
        var seconds = RunningProgram.ReadRecording(recording).SkipWhile(sample => sample == 0).Chunk(44100).ToArray();
        // A last chunk of under a second is still divided by 44,100, so it lowers the average.
        Assert.InRange(seconds.Average(second => second.Count(sample => Math.Abs(sample) > 0.01f) / 44100.0), 0.5, 1);
    }

    /// <summary>
    /// The count is of all loads since the process started, not the level's number.
    /// </summary>
    private static void AwaitLevel(RunningProgram game, int sceneLoads)
    {
        game.WaitForLog("InitCameraMgr", sceneLoads);
        AwaitColor(game, 375, 82, LevelPlate);
    }

    private static void Win(RunningProgram game, int row)
    {
        var board = ShippedLevels.Row(row).Board;
        foreach (var (from, to) in board.Solve()!)
        {
            Move(game, from, to);
            // The solution is replayed on a board of our own, which tells when a rail becomes
            // complete in the game.
            var moved = board.Move(from, to);
            board = moved.ClearIfComplete(to);

            // The next move may need the rail that is being cleared.
            if (moved.IsComplete(to) && !board.IsCleared)
            {
                // The rail's letter picks one of four heights: 'f' gives 5 % 4 = 1, so y is 232 +
                // 118 = 350.
                AwaitColor(game, 668 - 46, 232 + 118 * ((moved[to][0] - 'a') % 4), MarkerRim);
            }
        }

        AwaitColor(game, 225, 1130, ContinueButton);
        game.Screenshot($"window-won{row}");
        game.Click(375, 1130);
    }

    private static void Lose(RunningProgram game, int row)
    {
        // Spends the row's whole number of steps on the same pair of rails.
        for (var step = 0; step < ShippedLevels.Row(row).Steps; step++)
        {
            Move(game, 4, 5);
        }

        game.WaitUntil(() => IsDimmed(game));
        AwaitColor(game, 375, 722, RetryButton);
        game.Screenshot("window-lost");

        // No click counts while the card still bounces.
        game.WaitUntil(() =>
        {
            game.Click(375, 300);
            return !IsDimmed(game);
        });
    }

    private static bool IsDimmed(RunningProgram game) => game.ColorAt(20, 500).Red < 160;

    private static void Move(RunningProgram game, int from, int to)
    {
        foreach (var rail in (int[])[from, to])
        {
            // Rails lie in two columns, even ones on the left: rail 5 is at (555, 840 + 170 * 2 =
            // 1180).
            game.Click(rail % 2 == 0 ? 195 : 555, 840 + 170 * (rail / 2));
        }
    }

    /// <summary>
    /// The text is passed along so that a failure names the colour and place, not the lambda's
    /// source.
    /// </summary>
    private static void AwaitColor(RunningProgram game, float x, float y, SKColor color) =>
        game.WaitUntil(() => Shows(game, x, y, color), $"{color} at ({x}, {y})");

    private static bool Shows(RunningProgram game, float x, float y, SKColor color)
    {
        var seen = game.ColorAt(x, y);
        // The three differences share one limit: (108, 200, 170) is 10 + 6 + 4 = 20 away from the
        // continue button's colour, and matches.
        return Math.Abs(seen.Red - color.Red) + Math.Abs(seen.Green - color.Green) + Math.Abs(seen.Blue - color.Blue) < 50;
    }

    /// <summary>Which pixels of the level's plate belong to its white letters.</summary>
    private static bool[] LevelLettering(VirtualDisplay display, RunningProgram game)
    {
        // The awning has its exact colour once the fade from the loading panel is over.
        game.WaitUntil(() => game.ColorAt(150, 8) == Awning);
        using var picture = display.Capture(game.Window);
        // At a height of 850 the scale is about 0.637, so the mask covers 22 rows of 114 pixels
        // from (178, 22). Masks are comparable only between windows of one size.
        var scale = picture.Height / 1334f;
        return
        [
            .. from y in Enumerable.Range((int)(36 * scale), (int)(36 * scale))
               from x in Enumerable.Range((int)(280 * scale), (int)(180 * scale))
               select picture.GetPixel(x, y).Red > 240
        ];
    }
}
