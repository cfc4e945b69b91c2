/*
 * Checks that the language settings of the system change nothing in the game. Play runs one game
 * process under a culture and returns what it showed, logged and saved. The test compares these
 * results across the cultures, then lets each culture continue a save that another one wrote.
 */
using System.Globalization;
using Lunetra.Game;

namespace Tests.Safety;

public sealed class CultureTests
{
    /// <summary>
    /// These differ in the casing of i (Turkish), the decimal comma (German) and the calendar
    /// (Saudi Arabia and Thailand).
    /// </summary>
    private static readonly string[] Cultures = ["en-US", "tr-TR", "de-DE", "ar-SA", "th-TH"];

    [Fact]
    public void TheGameLooksLogsAndSavesAlikeInEveryCultureAndEachReadsTheOthersSave()
    {
        var folders = Array.ConvertAll(Cultures, _ => new TempFolder());
        try
        {
            // ToArray makes the games run once; a lazy sequence would play them again at each use.
            var firstRuns = Cultures.Zip(folders, (culture, folder) => Play(culture, folder, level: 1)).ToArray();
            Assert.All(firstRuns, run => Assert.Equal(firstRuns[0], run));

            foreach (var (index, culture) in Cultures.Index())
            {
                // The folder is that of the next culture, and the last one takes the first.
                // Starting at level 2 proves that the other's save was read.
                Play(culture, folders[(index + 1) % folders.Length], level: 2);
            }
        }
        finally
        {
            Array.ForEach(folders, folder => folder.Dispose());
        }
    }

    /// <returns>The texts and places on the screen, the warnings and errors, and the save's name and content.</returns>
    private static string[] Play(string culture, TempFolder folder, int level)
    {
        using var game = new GameProcess(folder.Path, $"LC_ALL={culture.Replace('-', '_')}.UTF-8");
        // If the setting did not reach the process, all runs would be alike and the comparison
        // would prove nothing.
        Assert.Equal(culture, game.Ask(static _ => CultureInfo.CurrentCulture.Name));
        Assert.Equal(level, game.Start());
        Assert.Equal(level + 1, game.Win());
        game.Quit();
        Saves.AssertNothingSetAside(folder.Path);
        // The sizes are formatted invariantly, so the check itself adds no difference. The folders
        // differ between runs, so just the file name of the save is returned.
        return game.Ask(static game => (string[])
        [
            .. Scenes.FindAll<Text>().Select(text => text.Value),
            .. Scenes.FindAll<Graphic>().Select(
                graphic => FormattableString.Invariant($"{graphic.Transform.Path} {graphic.RectTransform.Rect.Size}")),
            .. game.Headless.Logged(LogKind.Warning),
            .. game.Headless.Logged(LogKind.Error),
            Path.GetFileName(PlayerInfoMgr.dataFilePath),
            File.ReadAllText(PlayerInfoMgr.dataFilePath),
        ]);
    }
}
