/*
 * Exercises the bundle index: how a bundle name maps to a package, how installed and downloaded
 * index files are merged, and how two indexes are compared to find bundles to fetch or delete.
 * Tests that go through ResMgr.S or AssetDataTable.S create a Headless first, put files or
 * preferences in place, and only then initialise, because initialising is what reads them.
 * Downloaded gives full paths below the download folder, and Table builds small in-memory indexes
 * for the comparison test. The last test feeds damaged bytes to the serializer below the index.
 */
using Orlix;

namespace Tests.Resources;

public sealed class BundleIndexTests
{
    private const string IndexFile = "Assets/test/asset_bindle_config.bin";

    /// <summary>
    /// The package is normally the first folder. Below i18res, or below a subres folder, the next
    /// segment decides instead and stands in brackets in the key but not in the path:
    /// "art/subres/hats/red/a" gives "art/subres/[hats]" and "art/subres/hats". In "ui/subres"
    /// nothing follows subres, so the plain rule applies and the package is "ui".
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", "plain")]
    [InlineData("ui/common/a", "ui", "ui")]
    [InlineData("i18res/en/ui.ab", "i18res/[en]", "i18res/en")]
    [InlineData("art/subres/hats/red/a", "art/subres/[hats]", "art/subres/hats")]
    [InlineData("ui/subres", "ui", "ui")]
    public void ABundleBelongsToThePackageOfItsFolder(string bundle, string key, string path)
    {
        AssetDataTable.GetPackageKeyFromABName(bundle, out var foundKey, out var foundPath);
        Assert.Equal((key, path), (foundKey, foundPath));
    }

    [IsolatedFact]
    public void OnlyOneLanguagesPackagesAnswer()
    {
        // Both languages hold an asset of the same name, so the answer shows which language's
        // packages are in use.
        using var headless = Headless.WithResources(new Fixtures
        {
            ["bundles/i18res/cn/words/Word.txt"] = "cn",
            ["bundles/i18res/en/words/Word.txt"] = "en",
        });
        Assert.Equal("i18res/cn/words", AssetDataTable.S.GetAssetBundleName("word", 0));
        AssetDataTable.S.SwitchLanguage("en");
        // The loaded text is checked as well as the index, so the switch must reach what the
        // loader opens.
        Assert.Equal("en", ((TextAsset)ResLoader.Allocate().LoadSync("Word")!).Text);
    }

    /// <summary>
    /// The installed build time is 1000. A download of 999 is older and loses, so "first" loads; on
    /// a tie at 1000 the download already wins.
    /// </summary>
    [IsolatedTheory]
    [InlineData(999, "first")]
    [InlineData(1000, "second")]
    [InlineData(1001, "second")]
    public void ANewInstallationDropsDownloadsThatItHasOvertaken(long downloadedBuild, string expected)
    {
        using var headless = new Headless(Samples.Bundles());
        var update = Samples.Bundles();
        update["bundles/test/notes/Note.txt"] = "second";
        update.BuildTime = downloadedBuild;
        // Just the index and the one bundle that changed are written, as a download would leave
        // them.
        foreach (var (path, bytes) in update.Arrange().Where(file => file.Key is IndexFile or "Assets/test/notes"))
        {
            AtomicFile.WriteBytes(Downloaded(path), bytes);
        }

        // The downloaded files must be on disk before this call, since it reads the indexes and
        // decides which to keep.
        ResMgr.S.InitResMgr();
        Assert.Contains("Check Is New Install:True", headless.Messages);
        Assert.Equal(expected, ((TextAsset)ResLoader.Allocate().LoadSync("Note")!).Text);
        // The package takes the build time of the winner: 999 leaves 1000, while 1001 gives 1001.
        Assert.Equal(Math.Max(downloadedBuild, 1000), AssetDataTable.S.GetAssetDataPackage("test")!.buildTime);
    }

    [IsolatedFact]
    public void ABuildTimeWithinOneOfTheStoredIsTheSameInstallation()
    {
        using var headless = Headless.WithResources(Samples.Bundles());
        Assert.False(ResMgr.S.CheckIsNewInstall());
        // Against the installed 1000, stored values of 999 and 1001 are one away and count as the
        // same installation; 998 and 1002 are two away and count as new. The preference is set
        // again before each check, so no case depends on the one before it.
        Assert.Equal([true, false, false, true], ((int[])[998, 999, 1001, 1002]).Select(stored =>
        {
            Preferences.SetInt("eirv_1988520905", stored);
            return ResMgr.S.CheckIsNewInstall();
        }));
    }

    [IsolatedFact]
    public void UnreadableAndForeignIndexFilesAreSkipped()
    {
        using var headless = new Headless(Samples.Bundles());
        Samples.WriteDownloaded(IndexFile, "garbage");
        // This file deserializes properly but holds a string where an index is expected, so it
        // takes a different path from the garbage and logs "Failed Load" instead of "Failed
        // Deserialize".
        SerializeHelper.SerializeBinary(Downloaded("other/asset_bindle_config.bin"), "a text");
        var locked = FilePath.GetPersistentPath("Res/locked/") + "asset_bindle_config.bin";
        // The handle is held without sharing while the manager starts, so opening this index for
        // reading fails. It must be closed only after InitResMgr.
        using (File.Open(locked, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            ResMgr.S.InitResMgr();
        }

        // Three bad files in a row must not keep the installed index from loading.
        Assert.NotNull(AssetDataTable.S.GetAssetData("Note"));
        Assert.Contains("Failed Deserialize AssetDataTable:" + Downloaded(IndexFile), headless.Messages);
        Assert.Contains("Failed Deserialize AssetDataTable:" + Path.GetFullPath(locked), headless.Messages);
        Assert.Contains("Failed Load AssetDataTable:" + Downloaded("other/asset_bindle_config.bin"), headless.Messages);
    }

    [IsolatedFact]
    public void AnIndexBuiltInMemoryKeepsFirstEntriesAndSurvivesSaving()
    {
        using var headless = new Headless();
        var table = new AssetDataTable();
        // The call returns the bundle's position in the package. Adding "ui/a" again returns its
        // old position 0 and keeps the first md5, size and build time, as the text read back below
        // shows.
        Assert.Equal(0, table.AddAssetBundleName("ui/a", [], "m1", 10, 7, out _));
        Assert.Equal(1, table.AddAssetBundleName("ui/b", ["ui/a"], "m2", 20, 8, out _));
        Assert.Equal(0, table.AddAssetBundleName("ui/a", null, "other", 1, 1, out _));
        // Asset names ignore case, so "logo" in bundle 1 collides with "Logo" in bundle 0 and is
        // refused with an error. A second "xspritesdata" is refused too, but costs only a warning.
        Assert.Equal([true, false, true, false], new[] { ("Logo", 0), ("logo", 1), ("xspritesdata", 0), ("xspritesdata", 1) }
            .Select(asset => table.AddAssetData("ui", new AssetData(asset.Item1, eResType.kABAsset, asset.Item2))));
        Assert.Equal(["Already Add AssetData :logo   OldAB:ui/a      NewAB:ui/b"], headless.Logged(LogKind.Error));
        Assert.Single(headless.Logged(LogKind.Warning));

        table.Save(headless.Folder.Path + "/");
        var read = new AssetDataTable();
        read.LoadPackageFromFile(headless.Folder / "ui/asset_bindle_config.bin");
        // The text form is name, md5, build time, size and, after "#:", the dependencies.
        Assert.Equal(
            ["ABName:ui/a<m1>-<7>-<10B>", "ABName:ui/b<m2>-<8>-<20B> #:ui/a"],
            read.GetAllABUnit().Select(unit => unit.ToString()));
        Assert.Equal("ui/a", read.GetABUnit("LOGO")!.abName);
    }

    [IsolatedFact]
    public void ABundleIsLateWhenItDiffersAndIsNewer()
    {
        using var headless = new Headless();
        // Each name is one case. "same" has an equal md5, so its later build time does not matter;
        // "newer" differs and 2 is above 1, so it is late; "older" differs, but 2 against 2 is not
        // newer. "added" counts only when the flag is true, and "gone" appears only in the delete
        // list.
        var old = Table(("same", "a", 1), ("newer", "a", 1), ("older", "a", 2), ("gone", "a", 1));
        var fresh = Table(("same", "a", 2), ("newer", "b", 2), ("older", "b", 2), ("added", "a", 1));
        Assert.Equal(["p/newer"], ABUnitHelper.CalculateLateList(old, fresh, false)!.Select(unit => unit.abName));
        Assert.Equal(["p/added", "p/newer"], ABUnitHelper.CalculateLateList(old, fresh, true)!.Select(unit => unit.abName));
        Assert.Equal(["p/gone"], ResPackageHandler.CalculateDeleteList(old, fresh)!.Select(unit => unit.abName));
        // An empty new index yields null and not a list of everything, so it cannot cause the old
        // bundles to be deleted.
        Assert.Null(ResPackageHandler.CalculateDeleteList(old, Table()));
    }

    [Fact]
    public void TheBinaryFormatTrustsNoByteOfAFile()
    {
        var whole = Samples.Bundles().Arrange()[IndexFile];
        for (var i = 0; i < whole.Length; i++)
        {
            // Every proper prefix of the file must throw, including the empty one at i = 0.
            Assert.NotNull(Record.Exception(() => BinaryFormat.Read(whole[..i])));

            // As the top byte of a length, this asks for two gigabytes.
            byte[] garbled = [.. whole[..i], 0x7F, .. whole[(i + 1)..]];
            // A changed byte may still give readable data, so the exception is recorded but not
            // required. What is bounded is memory: a length must not be believed before the bytes
            // behind it are known to exist.
            Assert.InRange(Headless.Allocated(() => Record.Exception(() => BinaryFormat.Read(garbled))), 0, 100_000);
        }

        Assert.Throws<NotSupportedException>(() => BinaryFormat.Write(new Version()));
    }

    private static string Downloaded(string path) => Path.GetFullPath(FilePath.persistentDataPath4Res + path);

    /// <summary>
    /// All bundles go into the one package "p" with size 1 and no dependencies, so only md5 and
    /// build time can make a difference.
    /// </summary>
    private static AssetDataTable Table(params (string Name, string Md5, long BuildTime)[] bundles)
    {
        var table = new AssetDataTable();
        foreach (var (name, md5, buildTime) in bundles)
        {
            table.AddAssetBundleName("p/" + name, null, md5, 1, buildTime, out _);
        }

        return table;
    }
}
