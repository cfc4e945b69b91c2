/*
 * Runs two game processes on one data folder and reads the save from outside while they work. One
 * test has both save at once; the other lets one copy fall behind, then save.
 */
namespace Tests.Safety;

public sealed class TwoCopiesTests
{
    [IsolatedFact]
    public void TwoCopiesSavingAtOnceLeaveAWholeSaveAtEveryMoment()
    {
        const int SavesEach = 100;
        using var engine = new Headless();
        var folder = engine.Folder / "shared";
        using GameProcess first = new(folder), second = new(folder);
        GameProcess[] copies = [first, second];
        Array.ForEach(copies, copy => copy.Begin(static game => game.AwaitFirstLevel()));
        Array.ForEach(copies, copy => copy.Hear<object>());

        Array.ForEach(copies, copy => copy.Begin(static _ =>
        {
            for (var save = 0; save < SavesEach; save++)
            {
                Saves.AddLevelAndSave();
                GameProcess.Report(save);
            }
        }));
        // Each copy sends 100 reports and then the lambda's own empty answer, so 101 lines are
        // heard.
        for (var report = 0; report <= SavesEach; report++)
        {
            Array.ForEach(copies, copy => copy.Hear<object>());
            Saves.Read(folder);
        }

        using var next = new GameProcess(folder);
        // From level 1, one copy's 100 saves alone give 101, and 201 needs each save to build on
        // the one before, whichever copy made it.
        Assert.InRange(next.Start(), 1 + SavesEach, 1 + (2 * SavesEach));
        Saves.AssertNothingSetAside(folder);
    }

    [IsolatedFact]
    public void ACopyLeftOpenDoesNotUndoWhatTheOtherHasWon()
    {
        using var engine = new Headless();
        var folder = engine.Folder / "shared";
        using GameProcess forgotten = new(folder), played = new(folder);
        forgotten.Start();
        played.Start();
        played.Win();
        Assert.Equal(3, played.Win());
        played.Quit();

        forgotten.WaitAMinute();
        Assert.Equal(3, Saves.Read(folder).curLevel);

        // It last showed level 1, so reaching 4 proves that it went on from the other's 3.
        Assert.Equal(4, forgotten.Win());
        forgotten.Quit();
        Assert.Equal(4, Saves.Read(folder).curLevel);
    }
}
