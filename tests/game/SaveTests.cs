/*
 * Checks when the player's record reaches its encrypted file and how a stored record is taken up
 * again. Most checks read the file itself, so a change that stayed in memory would fail them; the
 * last test compares the time held in memory before and after a pause.
 */
using System.Text.Json.Nodes;
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

public sealed class SaveTests
{
    /// <summary>
    /// Reads the file anew at each use, so an assertion sees what is on disk at that moment.
    /// </summary>
    private static JsonObject Saved => SerializeHelper.DeserializeJson<JsonObject>(PlayerInfoMgr.dataFilePath, encrypt: true)!;

    [IsolatedFact]
    public void AFirstRunAtOnceSavesExactlyTheFiveMembers()
    {
        using var game = GameDriver.Start();

        Assert.Equal(["gameToken", "lastPlayTimeString", "vibrateFlag", "curLevel", "coin"], Saved.Select(member => member.Key));
        Assert.Equal(1, (int)Saved["curLevel"]!);
        Assert.StartsWith("175024800", (string)Saved["lastPlayTimeString"]!);
    }

    [IsolatedTheory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("minute")]
    public void ALevelWonIsSavedFromTheEndPanel(string occasion)
    {
        using var game = GameDriver.Start();
        game.WinLevel();

        // The "minute" case brings no outside event: 240 steps of 0.25 s let 60 s pass.
        Action bringAbout = occasion switch
        {
            "focus" => () => Application.SetFocused(false),
            "pause" => () => Application.SetPaused(true),
            "quit" => Application.Shutdown,
            _ => () => game.Headless.Step(240, 0.25f),
        };
        bringAbout();

        Assert.Equal(2, (int)Saved["curLevel"]!);
    }

    [IsolatedTheory]
    [InlineData(6, "1750247900000", 3, "101", false)]
    [InlineData(4, "yesterday", 1, "1750248001", false)]
    [InlineData(5, "9000000000000000000", 2, null, true)]
    public void AStoredRecordResumesItsLevelWhateverItsTime(int level, string time, int row, string? secondsAway, bool keepsTime)
    {
        // Play must not start yet, because the record has to be on disk before the game loads it.
        // The stored time is in milliseconds: 1750247900000 lies 101 s before 1750248001. The text
        // "yesterday" counts as zero, so the whole clock reading is logged as the distance.
        using var game = new GameDriver();
        var stored = new GameData { curLevel = level, coin = 25, lastPlayTimeString = time };
        SerializeHelper.SerializeJson(PlayerInfoMgr.dataFilePath, stored, encrypt: true);

        game.AwaitFirstLevel();

        Assert.Equal(($"LEVEL {level}", "25"), (game.LevelText, GameDriver.TextAt(game.Panel, "Coins/Count")));
        Assert.Equal(ShippedLevels.Row(row).Board.ToString(), game.Board.ToString());
        Assert.Equal(keepsTime, (string)Saved["lastPlayTimeString"]! == time);
        Assert.True(secondsAway is null || game.Headless.Messages.Contains(secondsAway));
    }

    [IsolatedFact]
    public void ResumingLogsTheSecondsSinceTheLastRecordAndMakesNoNewOne()
    {
        using var game = GameDriver.Start();
        var recorded = PlayerInfoMgr.data.lastPlayTimeString;

        Application.SetPaused(true);
        game.Headless.Step(1, 30);
        Application.SetPaused(false);

        // The 30 s step, added to the time already run since the record was made, gives 31.
        Assert.Equal(["Game Unpause.", "31"], game.Headless.Messages.SkipWhile(message => message != "Game Unpause."));
        Assert.Equal(recorded, PlayerInfoMgr.data.lastPlayTimeString);
    }
}
