namespace Orlix;

// Loading the bundle index, and clearing out downloads that a new installation has overtaken.
public sealed partial class ResMgr
{
    private const string INNER_RES_BUILDTIME = "eirv_1988520905";
    private const string INNER_RES_PACKAGE = "eirp_1988520905";

    /// <summary>Call once at start-up, before the first resource is asked for.</summary>
    public void InitResMgr()
    {
        Log.i("Init[ResMgr]");
        ReloadABTable();
    }

    /// <summary>Reads the installed index files and then the downloaded ones. Call it again after an update.</summary>
    public void ReloadABTable()
    {
        var table = AssetDataTable.S;
        table.Reset();

        List<string> installed = [];
        FileMgr.S.GetFileInInner(ProjectPathConfig.abConfigfileName, installed);
        installed.ForEach(table.LoadPackageFromFile);

        ProcessNewInstall();
        LoadDownloadedIndexes(table);
        table.SwitchLanguage("cn");
    }

    /// <summary>Whether the installed package differs from the last run's. Ask while only its indexes are loaded.</summary>
    public bool CheckIsNewInstall()
    {
        string key = Preferences.GetString(INNER_RES_PACKAGE, "");
        if (key.Length == 0 || AssetDataTable.S.GetAssetDataPackage(key) is not { } package)
        {
            return true;
        }

        return unchecked((int)package.buildTime - Preferences.GetInt(INNER_RES_BUILDTIME, 0)) is < -1 or > 1;
    }

    public void ProcessNewInstall()
    {
        bool isNewInstall = CheckIsNewInstall();
        Log.i("Check Is New Install:{0}", isNewInstall);
        if (!isNewInstall)
        {
            return;
        }

        var downloaded = new AssetDataTable();
        LoadDownloadedIndexes(downloaded);
        foreach (var outdated in ABUnitHelper.CalculateLateList(downloaded, AssetDataTable.S, false)!)
        {
            FileHelper.TryDelete(ProjectPathConfig.AssetBundleName2ExterUrl(outdated.abName));
        }

        if (AssetDataTable.S.allAssetDataPackages is [var first, ..])
        {
            Preferences.SetString(INNER_RES_PACKAGE, first.key);
            Preferences.SetInt(INNER_RES_BUILDTIME, unchecked((int)first.buildTime));
            Preferences.Flush();
        }
    }

    private static void LoadDownloadedIndexes(AssetDataTable table)
    {
        List<string> files = [];
        FilePath.GetFileInFolder(FilePath.persistentDataPath4Res, ProjectPathConfig.abConfigfileName, files);
        files.ForEach(table.LoadPackageFromFile);
    }
}
