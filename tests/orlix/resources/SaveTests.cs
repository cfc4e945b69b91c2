/*
 * Checks that saved state survives restarts, damaged files and failing disk operations, through
 * the Saves handler, DataRecord and SerializeHelper. Saves keeps its data in static state, which
 * Restart drops and reads again. Changes reach the disk when the data is marked dirty and then
 * saved, and a cleared dirty flag is the sign that a save succeeded. FailingDisk takes a
 * preparation, the action to disturb and a check that learns whether the action failed.
 */
using System.Globalization;
using System.Text;
using Orlix;

namespace Tests.Resources;

public sealed class SaveTests : IDisposable
{
    private readonly Headless _headless = new();

    private static string FilePath => Saves.dataFilePath;

    /// <summary>
    /// Reads the file itself, not the data in memory. Fresh data has level 1, so 0 means that
    /// nothing could be read.
    /// </summary>
    private static int LevelOnDisk => SerializeHelper.DeserializeJson<Progress>(FilePath, true)?.level ?? 0;

    public void Dispose() => _headless.Dispose();

    [IsolatedFact]
    public void EverythingPublicComesBackAndIsWatchedAgain()
    {
        Saves.SetFileNameKey("_a");
        Saves.Load();
        Saves.data.Rename("Zoë 月");
        Saves.data.items.AddItemCount(7, 3);
        Saves.data.hats.Add("beret");
        SaveLevel(4);
        // The first key is already in use, so this one changes nothing: Restart still finds level
        // 4, and the folder holds only the name ending in _a.
        Saves.SetFileNameKey("_b");
        Saves.Restart();

        Assert.Equal(
            (4, "Zoë 月", 3, 0),
            (Saves.data.level, Saves.data.name, Saves.data.items.GetItemCount(7), Saves.data.items.GetItemCount(8)));
        // The stored list replaces the default one; appending to it would give "cap" twice.
        Assert.Equal(["cap", "beret"], Saves.data.hats);
        Assert.False(Saves.data.GetIsDataDirty());
        Saves.data.items.AddItemCount(7, 1);
        Assert.True(Saves.data.GetIsDataDirty());
        Assert.Equal([SaveFile.HashedName(typeof(Progress).FullName!) + "_a"], Folder());
    }

    [IsolatedFact(Needs = "openssl")]
    public void AStandardToolOpensTheFile()
    {
        Saves.Load();
        Saves.data.items.AddItemCount(7, 3);
        Saves.Save();
        // The sixteen ASCII bytes of each text serve directly as key and vector, without Base64
        // decoding, and openssl wants them in hex.
        var (key, iv) = (Convert.ToHexString("BHVUZXRYYXNHDMU="u8), Convert.ToHexString("BHVUZXRYYXZLY3Q="u8));
        Assert.Equal(
            """{"name":"","hats":["cap"],"level":1,"items":{"a":[{"a":7,"b":3}]}}""",
            SystemTools.Run("openssl", "enc", "-d", "-aes-128-cbc", "-a", "-A", "-K", key, "-iv", iv, "-in", FilePath));
    }

    [IsolatedFact]
    public void AFailedSaveLeavesTheOldDataAndIsTriedAgain()
    {
        Saves.Load();
        FailingDisk.FailEachOperation(() => SaveLevel(1), () => SaveLevel(2), failed =>
        {
            // After a failure the old level 1 is still on disk and the data is still dirty, which
            // is what makes the plain Save below write level 2.
            Assert.Equal((failed ? 1 : 2, failed), (LevelOnDisk, Saves.data.GetIsDataDirty()));
            Saves.Save();
            Assert.Equal(2, LevelOnDisk);
        });
    }

    [IsolatedTheory]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("cipher:{\"level\":")]
    [InlineData("cipher:null")]
    [InlineData("cipher:{\"level\":-1}")]
    public void AnUnusableFileIsCopiedAsideBeforeFreshDataReplacesIt(string content)
    {
        // The seven characters of "cipher:" are cut off and the rest is encrypted, so those rows
        // decrypt well and fail later: on broken JSON, on null, or on the negative level that
        // OnDataLoadFinish refuses.
        var text = content.StartsWith("cipher:") ? EncryptUtil.AesStr(content[7..], "lunetrasave", "lunetravect") : content;
        File.WriteAllText(FilePath + ".damaged", "an earlier copy");
        File.WriteAllText(FilePath, text);
        Saves.Load();
        Saves.Restart();
        Saves.Save();

        // The three files are the new save, the earlier copy and .damaged2. Reading the bad file
        // twice must not leave two copies of it.
        Assert.Equal((1, 3), (LevelOnDisk, Folder().Length));
        Assert.Equal("an earlier copy", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged2"));
    }

    [IsolatedFact]
    public void AnUnusableFileSurvivesEvenWhenTheDiskFails() => FailingDisk.FailEachOperation(
        () =>
        {
            // Copies from the round before would satisfy the check below, so each round starts
            // with an empty folder.
            Array.ForEach(Directory.GetFiles(Saves.persistentDataPath4Recorder), File.Delete);
            File.WriteAllText(FilePath, "precious");
        },
        () =>
        {
            Saves.Restart();
            Saves.Save();
        },
        _ => Assert.Contains("precious", Directory.GetFiles(Saves.persistentDataPath4Recorder).Select(File.ReadAllText)));

    [IsolatedFact]
    public void AnEmptyFileGivesFreshDataInSilence()
    {
        File.WriteAllText(FilePath, "");
        Saves.Load();
        Assert.Equal((1, 1), (Saves.data.level, Folder().Length));
        Assert.Empty(_headless.Messages);
    }

    [IsolatedFact]
    public void AutosaveWritesOnPauseOnQuitAndByTheClockUntilItIsSwitchedOff()
    {
        Action[] occasions =
        [
            () => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, false),
            () => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, true),
            () => EventSystem.S.Send(EngineEventID.OnApplicationQuit),
            () => _headless.Step(179, 1),
            () => _headless.Step(2, 1),
        ];
        Saves.Load();
        new Saves().EnableAutoSave();
        new Saves().EnableAutoSave();
        // The occasions run in array order and share one clock. Resuming does not save, pausing
        // and quitting do; 179 steps of 1 are too few, and the next two bring the sum to 181, past
        // the interval. Enabling twice must not need disabling twice.
        Assert.Equal([false, true, true, false, true], occasions.Select(SavesChanges));

        new Saves().DisableAutoSave();
        Assert.DoesNotContain(true, occasions.Select(SavesChanges));
    }

    [IsolatedFact]
    public void TheRecordIsOneTextWhateverTheCulture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // A value may contain a colon, as 12:30 does; parts without a colon are dropped. The x is
        // no number and counts as 0, so adding 3 gives n:3, which later reads as false because
        // only 1 was stored for true.
        Preferences.SetString("DataRecord", "|t:12:30||broken|n:x");
        var record = DataRecord.S;
        record.SetBool("k", true);
        record.SetFloat("f", 1.5f);
        record.AddInt("n", 3);
        record.Save();

        // German writes 1.5 with a comma, so the point proves that the culture is ignored.
        Assert.Contains("|t:12:30|n:3|k:1|f:1.5", File.ReadAllText(Application.PersistentFolder + "/preferences.json"));
        record.Init();
        Assert.Equal(
            ("12:30", 1.5f, false, 9),
            (record.GetString("t"), record.GetFloat("f"), record.GetBool("n"), record.GetInt("none", 9)));
    }

    [IsolatedFact]
    public void NoSerialiserLosesTheOldFileOrWritesAByteOrderMark()
    {
        var path = _headless.Folder / "object";
        Func<bool>[] writers =
        [
            () => SerializeHelper.SerializeJson(path, new ItemPair()),
            () => SerializeHelper.SerializeXML(path, new ItemPair()),
            () => SerializeHelper.SerializeBinary(path, 5),
        ];
        foreach (var write in writers)
        {
            var succeeded = false;
            FailingDisk.FailEachOperation(() => File.WriteAllText(path, "old"), () => succeeded = write(), failed =>
                Assert.Equal((!failed, failed), (succeeded, File.ReadAllText(path) == "old")));
            Assert.False(File.ReadAllBytes(path).AsSpan().StartsWith(Encoding.UTF8.Preamble));
        }

        // Relies on the binary writer being last in the array.
        Assert.Equal(5, SerializeHelper.DeserializeBinary(path));
    }

    private static bool SavesChanges(Action occasion)
    {
        Saves.data.SetDataDirty();
        occasion();
        return !Saves.data.GetIsDataDirty();
    }

    private static void SaveLevel(int level)
    {
        Saves.data.level = level;
        Saves.data.SetDataDirty();
        Saves.Save();
    }

    private static string[] Folder() =>
        [.. new DirectoryInfo(Saves.persistentDataPath4Recorder).GetFiles().Select(file => file.Name)];

    public sealed class Progress : IDataClass
    {
        public int level;
        public ItemPairHandler items = new();

        public Progress() => SetDirtyRecorder(new DataDirtyRecorder());

        public string name { get; private set; } = "";

        public List<string> hats { get; } = ["cap"];

        public void Rename(string newName) => name = newName;

        public override void InitWithEmptyData() => level = 1;

        public override void OnDataLoadFinish()
        {
            ArgumentOutOfRangeException.ThrowIfNegative(level);
            // Loading brings in another items object, which has to get the recorder again, or its
            // changes would not make the data dirty.
            items.SetDirtyRecorder(m_Recorder);
        }
    }

    private sealed class Saves : DataClassHandler<Progress>
    {
        public static void Restart()
        {
            // Without data in memory Load has to read the file, as after a new start of the
            // program.
            m_Data = null;
            Load();
        }
    }
}
