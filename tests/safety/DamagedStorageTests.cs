/*
 * Feeds damaged copies of a save, the preferences, a record and a journal to their readers through
 * Fuzz.Feed, which fails on any exception. Each callback stores its input, has it loaded, adds
 * something and reads that back, so damage must neither stop a reader nor block later writes.
 * Static values outlive a callback, so they are forgotten before a reload.
 */
using System.Text;
using Lunetra.Game;
using Orlix;

namespace Tests.Safety;

/// <summary>The files that the program writes for itself, as a failing disk or a curious player may leave them.</summary>
public sealed class DamagedStorageTests : IDisposable
{
    /// <summary>
    /// One mutation word is "../../", which from two levels down still ends in the engine's folder,
    /// where Dispose finds it.
    /// </summary>
    private readonly Headless _engine = new(prepare: Footprint.Deepen);

    public DamagedStorageTests() => AtomicFile.Disk = new CachedDisk();

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveGivesAPlayableLevelOrIsKeptAside(bool insideTheCipher)
    {
        const string Json =
            """{"gameToken":"12","lastPlayTimeString":"1750248000000","vibrateFlag":true,"curLevel":41,"coin":5}""";
        static string Encipher(string json) => EncryptUtil.AesStr(json, SaveConfig.S.keyText, SaveConfig.S.ivText);
        var path = PlayerInfoMgr.dataFilePath;

        // Damage done before enciphering reaches the JSON parser, while damage to the enciphered
        // text meets the decryption first.
        Fuzz.Feed(insideTheCipher ? Json : Encipher(Json), input =>
        {
            var stored = insideTheCipher ? Encipher(input) : input;
            File.WriteAllText(path, stored);
            Private.Forget(typeof(DataClassHandler<GameData>), "m_Data");

            PlayerInfoMgr.Load();
            var level = PlayerInfoMgr.data.curLevel;
            PlayerInfoMgr.data.SetLastPlayTime(CustomExtensions.GetTimeStamp());
            PlayerInfoMgr.data.AddLevel();
            PlayerInfoMgr.Save();

            Assert.True(level >= 1);
            Assert.True(Saves.Read(Application.PersistentFolder).curLevel >= level);
            // The sample holds level 41, so a level of 1 means the save was given up and must be
            // set aside unchanged. Exempt are an empty file and an input that itself says 1, as
            // when :41, loses its 4.
            Assert.True(level > 1 || stored == "" || input.Contains(":1,") || File.ReadAllText(path + ".damaged") == stored);
            File.Delete(path + ".damaged");
        });
    }

    [IsolatedFact]
    public void PreferencesGiveValuesOrAreKeptAside()
    {
        var path = Path.Combine(Application.PersistentFolder, "preferences.json");
        Preferences.SetInt("count", 12);
        Preferences.SetFloat("volume", 0.5f);
        Preferences.SetString("name", "Zoë \"x\"");
        Preferences.Flush();

        Fuzz.Feed(File.ReadAllBytes(path), input =>
        {
            File.WriteAllBytes(path, input);
            Private.Forget(typeof(Preferences), "_values");

            Preferences.SetInt("added", 1);

            // Nothing has been flushed yet, so the input must still exist byte for byte, in place
            // or set aside.
            Assert.Equal(input, File.ReadAllBytes(File.Exists(path) ? path : path + ".damaged"));
            Assert.True(Preferences.Flush());
            File.Delete(path + ".damaged");
            Private.Forget(typeof(Preferences), "_values");
            Assert.Equal(1, Preferences.GetInt("added"));
        });
    }

    [IsolatedFact]
    public void ARecordGivesValuesAndTakesNewOnes() => Fuzz.Feed("|count:12|volume:0.5|on:1|name:a:b", input =>
    {
        Preferences.SetString("DataRecord", input);
        var record = new DataRecord_Default();
        record.Init();
        _ = (record.GetFloat("volume"), record.GetBool("on"), record.GetString("name"));
        var count = record.GetInt("count");

        record.AddInt("count", 1);
        record.Save();
        record.LoadFromFile();

        // A mutation can make the count 2147483647, and the sum then wraps to -2147483648.
        Assert.Equal(unchecked(count + 1), record.GetInt("count"));
    });

    [IsolatedFact]
    public void AJournalGivesItsEntriesAndTakesNewOnes()
    {
        var package = new ResPackage("test", "Assets/");
        var journal = Encoding.UTF8.GetBytes("test/cards:0f3a:120:1000\ni18res/en/ui:77b1:4096:638000000000000000\n");

        Fuzz.Feed(journal, input =>
        {
            var record = new ResUpdateRecord(package);
            AtomicFile.WriteBytes(record.recordFilePath, input);
            var table = new AssetDataTable();

            record.Load();
            // The 67-byte sample is cut at each length from 0 to 66, so this entry often follows a
            // line without its newline and must not merge with it.
            record.AddRecord("test/added", "ab", 1, 2);
            record.ModifyAssetDataTable(table);
            record.Close();

            Assert.Equal("ab", table.GetABUnit("test/added")?.md5);
        }, mutations: 300);
    }

    public void Dispose()
    {
        // The check needs the folder, so it runs before the engine is disposed, which happens even
        // if it fails.
        using (_engine)
        {
            Footprint.AssertInsideTheDataFolder(_engine);
        }
    }
}
