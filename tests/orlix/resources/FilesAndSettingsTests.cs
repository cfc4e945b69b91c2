/*
 * Covers reading files from the installed package and the download folder, path helpers, and the
 * settings, start-up and memory singletons. Most tests build a Headless with the files they need
 * and then look at both the returned values and the logged messages. Fixtures and host settings
 * have to be in place before a singleton is first used, since several read them on creation and
 * keep the result.
 */
using System.Text;
using Orlix;

namespace Tests.Resources;

public sealed class FilesAndSettingsTests
{
    [IsolatedFact]
    public void ADownloadedFileWinsOverTheInstalledOne()
    {
        using var headless = new Headless(new Fixtures { ["config/a.txt"] = "installed", ["config/b.txt"] = "installed" });
        Samples.WriteDownloaded("config/b.txt", "downloaded");

        Assert.Equal("installed"u8, FileMgr.S.ReadSync("config/a.txt")!);
        Assert.Equal("downloaded"u8, FileMgr.S.ReadSync("config/b.txt")!);
        // A path that names the installed folder outright reads the installed copy, even though a
        // download of the same name exists.
        Assert.Equal(
            "installed",
            new StreamReader(FileMgr.S.OpenReadStream(FilePath.streamingAssetsPath + "config/b.txt")!).ReadToEnd());
        // The existence check ignores case but reading does not, so a true answer here does not
        // promise that ReadSync finds the file.
        Assert.True(FileMgr.S.FileExists("config/A.TXT"));
        Assert.Null(FileMgr.S.ReadSync("config/A.TXT"));
        Assert.Equal(["Can't Find File config/A.TXT"], headless.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void ThePackageCanBeReadFromManyThreads()
    {
        // The numbers from 0 to 49,999 make 238,890 characters, long enough for reads on several
        // threads to overlap, and any mixing of them would change the text.
        var text = string.Concat(Enumerable.Range(0, 50_000));
        using var headless = new Headless(new Fixtures { ["big.txt"] = text });
        // The singleton is fetched before the loop, so the threads share one finished instance and
        // do not race to create it.
        var files = FileMgr.S;
        Parallel.For(0, 64, _ => Assert.True(text == Encoding.UTF8.GetString(files.ReadSync("big.txt")!)));
    }

    [IsolatedFact]
    public void WithoutThePackageOnlyDownloadedFilesAnswer()
    {
        using var headless = new Headless();
        // The path must be changed before FileMgr.S is first touched, because the package is
        // opened while the singleton is initialised.
        headless.Host.PackagePath = headless.Folder / "gone.apk";
        Samples.WriteDownloaded("a.txt", "a");

        Assert.Equal((true, false), (FileMgr.S.FileExists("a.txt"), FileMgr.S.FileExists("config/Level.txt")));
        Assert.Null(FileMgr.S.ReadSync("config/Level.txt"));
        // Exactly two errors are expected: one from opening the package, one from the failed read.
        // The existence checks log nothing.
        Assert.Collection(
            headless.Logged(LogKind.Error),
            first => Assert.StartsWith("FileMgr OnSingletonInit==》", first),
            second => Assert.Equal("can't open apk", second));
    }

    [IsolatedFact]
    public void APhotoCanBeStoredBehindTheBackslash()
    {
        using var headless = new Headless();
        AtomicFile.WriteText(FilePath.persistentDataPath4Photo + "me", "photo");
        // The folder ends in a backslash and names are simply appended to it. Where the backslash
        // is no separator, the photo becomes a file called "Photos\me".
        Assert.EndsWith("/Photos\\", FilePath.persistentDataPath4Photo);
        Assert.Equal("photo", File.ReadAllText(FilePath.persistentDataPath4Photo + "me"));
    }

    /// <summary>
    /// The suffix is cut at the last dot and the folder at the last slash, but neither cut is made
    /// when the mark is the first character. So "/Main.png" loses ".png" and keeps its slash, and
    /// ".hidden" stays whole.
    /// </summary>
    [Theory]
    [InlineData("a.b.c", "a.b", "a.b")]
    [InlineData(".hidden", ".hidden", ".hidden")]
    [InlineData("UI/Panels/Main.png", "UI/Panels/Main", "Main")]
    [InlineData("/Main.png", "/Main", "/Main")]
    [InlineData(null, null, null)]
    public void NamesAreCutUnlessTheMarkComesFirst(string? path, string? withoutSuffix, string? name) =>
        Assert.Equal((withoutSuffix, name), (PathHelper.FileNameWithoutSuffix(path), PathHelper.FullAssetPath2Name(path)));

    [IsolatedFact]
    public void TheSettingsAreACopyWhoseAddressesFollowTheMode()
    {
        using var headless = new Headless(new Fixtures()
            .Setting("AppConfig", "m_ServerIp", "live")
            .Setting("AppConfig", "m_LogLevel", "Error")
            .Setting("AppConfig", "m_ServerPort", 80));
        var config = AppConfig.S;
        headless.Step(2);
        config.appMode = APP_MODE.TestMode;
        config.serverIp = "test";
        // The address set in test mode is used, while the port was not set and so still comes from
        // the asset, 80.
        Assert.Equal(("test", 80u), (AppConfig.S.serverIp, AppConfig.S.serverPort));
        config.appMode = APP_MODE.DebugMode;
        // Leaving test mode brings the asset's address back.
        Assert.Equal("live", config.serverIp);
        // A newly loaded instance still has the release mode, so the changes above went to a copy
        // and not to the asset.
        Assert.Equal(APP_MODE.ReleaseMode, AppConfig.LoadInstance()!.appMode);

        config.InitAppConfig();
        Log.w("unheard");
        // The level "Error" takes effect in InitAppConfig, so the warning that follows is dropped
        // and the init line stays last.
        Assert.Equal("Init[AppConfig]", headless.Messages[^1]);
    }

    [IsolatedFact]
    public void MissingSettingsFallBackToTheShippedDefaults()
    {
        // One asset has the wrong type and the other is absent; both must end in the defaults.
        var fixtures = new Fixtures { ["resources/Config/ProjectConfig.json"] = """{ "asset": "SaveConfig" }""" };
        using var headless = new Headless(fixtures.Without("resources/Config/AppConfig"));
        Assert.True(AppConfig.S.dumpToFile);
        Assert.Equal(
            ["Not Find Project Config File, Try Load Default Config.", "Not Find App Config, Will Use Default App Config."],
            headless.Logged(LogKind.Warning));
        // The loaders used for the failed lookups have been given back.
        Assert.Equal(0, ResLoader.activeResLoaderCount);
    }

    [IsolatedFact]
    public void TheFirstStartIsRememberedAndTheSwitchesReadLoosely()
    {
        using var headless = new Headless(new Fixtures().Table("remote_config", "Id\tValue", "key_app_state\treview"));
        var first = ConfigMgr.S.firstOpenTimeTicks;
        // Time has to move on, or a freshly taken start time could pass for the remembered one.
        headless.Run(5);
        Assert.Equal(first, ConfigMgr.ResetInstance().firstOpenTimeTicks);
        // The table already says "review", but it has not been read yet, so the app still counts
        // as online.
        Assert.Equal((false, true), (ConfigMgr.S.isBigBoomOpen, ConfigMgr.S.isAppOnline));

        // The surrounding spaces must not prevent the match.
        Preferences.SetString("AppsFlyerAttr", " Non-Organic ");
        headless.ReadTables(TDRemoteConfigTable.metaData);
        Assert.Equal((true, false), (ConfigMgr.S.isBigBoomOpen, ConfigMgr.S.isAppOnline));
    }

    [IsolatedFact]
    public void AMemoryWarningComesOncePerCrossing()
    {
        using var headless = new Headless();
        // 200 warns and 210 is still the same crossing. The reading of 10 does not re-arm the
        // warning, so 220 stays silent; 150 does, so 230 warns again.
        foreach (var megabytes in (long[])[200, 210, 10, 220, 150, 230])
        {
            MemoryMgr.S.MonitorMemorySize(new MemoryUsage(megabytes << 20, megabytes << 20, 0, 0));
        }

        Assert.Equal(["200M", "230M"], headless.Logged(LogKind.Error).Select(warning => warning.Split(' ')[^1]));
        headless.Play(1);
        Assert.Equal("ResLoader:0, Res:0, AB:0", DebugLabels.Shown.Last());
    }
}
