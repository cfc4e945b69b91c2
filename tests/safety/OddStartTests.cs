using System.Text.Json.Nodes;

namespace Tests.Safety;

/// <summary>Nothing that an earlier run has left behind may keep the player from their level.</summary>
public sealed class OddStartTests
{
    [Theory]
    [InlineData("garbage", int.MinValue)]
    [InlineData("9000000000000000000", int.MaxValue)]
    [InlineData("12/31/9999 23:59:59", -1)]
    public void TheGameStartsWhateverItsPreferencesHold(string text, int number)
    {
        using var folder = new TempFolder();
        WinALevel(folder);
        var preferences = JsonNode.Parse(File.ReadAllText(folder / "preferences.json"))!;
        Overwrite(preferences["texts"]!.AsObject(), text);
        Overwrite(preferences["integers"]!.AsObject(), number);
        File.WriteAllText(folder / "preferences.json", preferences.ToJsonString());

        using var game = new GameProcess(folder.Path);

        Assert.Equal(2, game.Start());
        game.WaitAMinute();
    }

    /// <summary>One run with another user's rights is enough to leave such a folder.</summary>
    [ToolFact(BadDisk.Tools)]
    public void TheGameStartsThoughItMayNotLookIntoItsDownloads()
    {
        using var disk = new BadDisk(DiskFault.ReadOnly);
        using (var earlier = new GameProcess(disk.Folder))
        {
            earlier.Start();
        }

        SystemTools.Run("chmod", "0", Path.Combine(disk.Folder, "Res"));
        using var game = new GameProcess(disk.Folder, disk.Launcher);

        Assert.Equal(1, game.Start());
    }

    /// <summary>A flat battery leaves any date, and this culture's calendar knows only the years 1900 to 2077.</summary>
    [Fact]
    public void TheGameStartsOnADateThatThePlayersCalendarLacks()
    {
        using var folder = new TempFolder();
        using var game = new GameProcess(folder.Path, "LC_ALL=ar_SA.UTF-8");
        game.Do(static game => game.Headless.Host.Clock.Now = new DateTimeOffset(2099, 1, 1, 0, 0, 0, TimeSpan.Zero));

        Assert.Equal(1, game.Start());
    }

    private static void WinALevel(TempFolder folder)
    {
        using var game = new GameProcess(folder.Path);
        game.Start();
        game.Win();
        game.Quit();
    }

    private static void Overwrite(JsonObject section, JsonNode value)
    {
        Assert.NotEmpty(section);
        foreach (var (key, _) in section.ToArray())
        {
            section[key] = value.DeepClone();
        }
    }
}
