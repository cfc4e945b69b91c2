/*
 * Checks how preferences are read, written and recovered, with a headless engine whose persistent
 * folder holds the store file. Each test prepares the file or the values in memory and then
 * compares the other side with it. The engine exists before the file is written, so the tests rely
 * on the store being read no earlier than the first Preferences call.
 */
namespace Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Both the input of one test and the exact output of another, so the order and layout of
    /// entries matter too. Floats are strings because a JSON number cannot express Infinity.
    /// </summary>
    private const string Stored = """
        {
          "integers": {
            "level": -4
          },
          "floats": {
            "volume": "0.1",
            "best": "Infinity"
          },
          "texts": {
            "name": "a|b:\n"
          }
        }
        """;

    private readonly Headless _engine = new();

    private string StorePath => Path.Combine(_engine.Host.PersistentFolder, "preferences.json");

    public void Dispose() => _engine.Dispose();

    [IsolatedFact]
    public void StoredValuesAreReadEachAsItsOwnKindOnly()
    {
        File.WriteAllText(StorePath, Stored);

        Assert.Equal((-4, 0.1f), (Preferences.GetInt("level"), Preferences.GetFloat("volume")));
        Assert.Equal((float.PositiveInfinity, "a|b:\n"), (Preferences.GetFloat("best"), Preferences.GetString("name")));
        // Both keys exist, but as the other kind, so the lookup falls back to the given default
        // instead of converting.
        Assert.Equal((7, "none"), (Preferences.GetInt("name", 7), Preferences.GetString("level", "none")));
        Assert.Equal((true, false), (Preferences.Has("level"), Preferences.Has("Level")));
    }

    [IsolatedTheory]
    [InlineData("flush")]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void ChangesReachTheDiskOn(string occasion)
    {
        // The later SetInt must take the key away from the texts, or "level" would appear twice in
        // the file.
        Preferences.SetString("level", "replaced by another kind");
        Preferences.SetInt("level", -4);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetFloat("best", float.PositiveInfinity);
        Preferences.SetString("name", "a|b:\n");
        Preferences.SetInt("gone", 1);
        Preferences.Remove("gone");
        _engine.Step();
        // A frame alone writes nothing, which proves that the occasion below causes the write.
        Assert.False(File.Exists(StorePath));

        Action happen = occasion switch
        {
            "focus" => () => Application.SetFocused(false),
            "pause" => () => Application.SetPaused(true),
            "quit" => Application.Shutdown,
            _ => () => Preferences.Flush(),
        };
        happen();

        Assert.Equal(Stored, File.ReadAllText(StorePath).ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The third case is valid JSON with a readable level before the bad float; even so, no part of
    /// it may be kept.
    /// </summary>
    [IsolatedTheory]
    [InlineData("")]
    [InlineData("""{ "integers": { "level": 4 }, "flo""")]
    [InlineData("""{ "integers": { "level": 4 }, "floats": { "x": [] }, "texts": {} }""")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    public void ADamagedStoreIsSetAsideAndTheRunStartsWithNone(string damaged)
    {
        File.WriteAllText(StorePath, damaged);
        File.WriteAllText(StorePath + ".damaged", "an earlier one");

        Assert.False(Preferences.Has("level"));
        Preferences.SetInt("fresh", 1);
        Assert.True(Preferences.Flush());

        // The first name is taken by the earlier file, so the number 2 is added rather than
        // overwriting it.
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".damaged2"));
        Assert.Equal("an earlier one", File.ReadAllText(StorePath + ".damaged"));
        Assert.Single(_engine.Logged(LogKind.Warning));
    }

    [IsolatedFact]
    public void AFailedFlushSaysSoKeepsTheOldStoreAndIsMadeUpForByTheNext()
    {
        var level = 0;
        var saved = false;
        FailingDisk.FailEachOperation(
            arrange: () =>
            {
                File.WriteAllText(StorePath, Stored);
                // A new positive level per round gives each flush a change to write and makes a
                // successful file differ from Stored, which has -4.
                Preferences.SetInt("level", ++level);
            },
            write: () => saved = Preferences.Flush(),
            check: failed =>
            {
                Assert.Equal(failed, !saved);
                Assert.Equal(failed, File.ReadAllText(StorePath) == Stored);
                // Nothing is set in between, so after a failure the change must still be pending
                // for this flush.
                Assert.True(Preferences.Flush());
                Assert.Contains($"\"level\": {level}", File.ReadAllText(StorePath));
            });
    }
}
