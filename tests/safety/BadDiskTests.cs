/*
 * Checks that the game survives a disk it cannot write to. The first test breaks the disk under a
 * game in its own process, plays on, and mends the disk before quitting, to see that the old files
 * stay whole and the progress is saved late. The second starts the built program with its data
 * folder blocked and its error output failing.
 */
using Tests.Window;

namespace Tests.Safety;

public sealed class BadDiskTests
{
    [IsolatedTheory(Needs = BadDisk.Tools)]
    [InlineData(DiskFault.ReadOnly, 5)]
    [InlineData(DiskFault.ReadOnly, null)]
    [InlineData(DiskFault.Full, 5)]
    [InlineData(DiskFault.Quota, 5)]
    public void TheGamePlaysOnKeepsTheOldSaveAndSavesOnceItCan(DiskFault fault, int? savedLevel)
    {
        using var engine = new Headless();
        using var disk = new BadDisk(fault);
        var level = savedLevel ?? 1;
        // Without a saved level there is no save at all, and the game has to start at level 1.
        if (savedLevel is not null)
        {
            Saves.Write(disk.Folder, level);
        }

        using var game = new GameProcess(disk.Folder, disk.Launcher);
        // The old save must be written before the disk breaks, and the files are read after that,
        // as the state that has to survive.
        disk.Break(game);
        var before = Files(disk.Folder);

        Assert.Equal(level, game.Start());
        Assert.Equal(level + 1, game.Win());
        // Errors from the first win are dropped, so those checked below come from later attempts
        // to save.
        game.Do(static game => game.Headless.Host.Log.Clear());
        game.WaitAMinute();
        game.Do(static _ => Array.ForEach([true, false], Application.SetPaused));
        Assert.Equal(level + 2, game.Win());

        var errors = game.Ask(static game => game.Headless.Logged(LogKind.Error));
        Assert.Contains(errors, error => error.Contains("SerializeHelper"));
        Assert.Contains(errors, error => error.Contains("The preferences cannot be saved"));
        // Failed attempts may neither change a file nor leave a new one behind.
        Assert.Equal(before, Files(disk.Folder));

        // The disk works again before the game quits, so quitting can write what was won
        // meanwhile: a save at 5 ends at 7.
        disk.Mend(game);
        game.Quit();
        Assert.Equal(level + 2, Saves.Read(disk.Folder).curLevel);
        Assert.True(File.Exists(Path.Combine(disk.Folder, "preferences.json")));
    }

    /// <summary>A desktop sends a program's output to a file, so on a full disk the log fails along with the save.</summary>
    [ToolFact(VirtualDisplay.Tools)]
    public void TheRealProgramRunsWithNeitherADataFolderNorRoomForItsLog()
    {
        using var home = new TempFolder();
        using var display = new VirtualDisplay();
        File.WriteAllText(home / Application.ProductName, "a file in the folder's place");
        // The path of the program becomes $0. With exec it replaces the shell, so the signal and
        // the exit code are its own. Writing to /dev/full fails as on a full disk.
        string[] command = ["sh", "-c", "exec \"$0\" 2>/dev/full", Path.Combine(RunningProgram.BuiltFolder, "Lunetra")];

        using var game = new RunningProgram(display, home.Path, command);
        game.WaitForLog("InitCameraMgr");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
    }

    private static Dictionary<string, byte[]> Files(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
}
