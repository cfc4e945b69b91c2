using Lunetra.Game;
using Tests.Window;

namespace Tests.Safety;

/// <summary>The seeds choose the moments only roughly, so each test asserts what must hold for a kill at any moment.</summary>
public sealed class KillTests
{
    [IsolatedFact(Needs = VirtualDisplay.Tools)]
    public void TheRealProgramKilledWhileItStartsKeepsItsLevel()
    {
        const int Level = 7;
        var random = new Random(1);
        using var engine = new Headless();
        using var display = new VirtualDisplay();
        var (home, folder) = (engine.Folder.Path, engine.Folder / Application.ProductName);
        Saves.Write(folder, Level);

        // A file is made, filled and renamed. Only the first start that gets so far writes the preferences before the save.
        foreach (var changes in (int[])[0, 1, 3, 0, 1, 2, 3])
        {
            var changed = new SemaphoreSlim(0);
            using var watcher = Watch(folder, changed);
            using var game = new RunningProgram(display, home, environment: new() { ["TMPDIR"] = home });
            Thread.Sleep(changes == 0 ? random.Next(1500) : 0);
            for (var seen = 0; seen < changes; seen++)
            {
                Assert.True(changed.Wait(TimeSpan.FromMinutes(2)), string.Join('\n', game.Log));
            }

            game.Kill();

            Assert.Equal(128 + 9, game.WaitForExit());
            Assert.Equal(Level, Saves.Read(folder).curLevel);
        }

        // A start saves the record that it plays with.
        var lastStart = Saves.Read(folder).GetLastPlayTime();
        using var survivor = new RunningProgram(display, home, environment: new() { ["TMPDIR"] = home });
        survivor.WaitForLog("InitCameraMgr");
        Assert.Equal(Level, Saves.Read(folder).curLevel);
        Assert.NotEqual(lastStart, Saves.Read(folder).GetLastPlayTime());
        Saves.AssertNothingSetAside(folder);
    }

    [IsolatedFact]
    public void AGameKilledAmidEndlessSavingStartsAtTheLastLevelSaved()
    {
        var random = new Random(2);
        using var engine = new Headless();
        var folder = engine.Folder / Application.ProductName;
        var saved = 1;

        for (var round = 0; round < 8; round++)
        {
            using var game = new GameProcess(folder);

            // The kill may have come between a save and its report.
            Assert.InRange(game.Start(), saved, saved + 1);
            game.Begin(static _ =>
            {
                while (true)
                {
                    Saves.AddLevelAndSave();
                    GameProcess.Report(PlayerInfoMgr.data.curLevel);
                }
            });
            saved = game.Hear<int>();

            // Each look shows what a kill at that moment would have left, for far less than the cost of a start.
            for (var looks = random.Next(500); looks > 0; looks--)
            {
                Assert.InRange(Saves.Read(folder).curLevel, saved, int.MaxValue);
            }

            saved = game.Kill<int>().LastOrDefault(saved);
        }

        Saves.AssertNothingSetAside(folder);
    }

    private static FileSystemWatcher Watch(string folder, SemaphoreSlim changed)
    {
        var watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = true };
        watcher.NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite;
        watcher.Created += (_, _) => changed.Release();
        watcher.Changed += (_, _) => changed.Release();
        watcher.Renamed += (_, _) => changed.Release();
        watcher.EnableRaisingEvents = true;
        return watcher;
    }
}
