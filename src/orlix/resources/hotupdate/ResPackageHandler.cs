namespace Orlix;

/// <summary>Brings one package up to date with the server, one step at a time. It ignores requests while busy.</summary>
/// <remarks>The new index is read by the next <see cref="ResMgr.ReloadABTable"/>.</remarks>
public sealed partial class ResPackageHandler(ResPackage package)
{
    // Sizes for the progress of files whose real size is unknown.
    private const int NominalIndexSize = 1000;
    private const int NominalArchiveSize = 10000;

    private readonly ResPackage m_Package = package;
    private List<ABUnit>? m_NeedUpdateFileList;
    private ResUpdateRecord m_Record = new(package);

    // Present exactly while a step runs.
    private ResLoader? m_Loader;
    private Action<ResPackageHandler>? m_CheckListener;
    private Action<ResPackageHandler>? m_DownloadListener;
    private float m_NeedUpdateFileSize;
    private int m_NeedUpdateFileCount;

    public ResPackage package => m_Package;

    public bool needUpdate => m_NeedUpdateFileList is { Count: > 0 };

    public float needUpdateFileSize => m_NeedUpdateFileSize;

    public int needUpdateFileCount => m_NeedUpdateFileCount;

    public string currentUpdateFile => WWWDownloader.S.targetFile;

    private string downloadedIndexPath => FilePath.persistentDownloadCachePath + m_Package.configFile;

    private string archivePath =>
        FilePath.persistentDownloadCachePath + m_Package.relativeLocalParentFolder + m_Package.zipFileName;

    public static string AssetName2ResName(string assetName) => HotUpdateRes.PREFIX_KEY + assetName;

    /// <summary>
    /// The local bundles that the server no longer has; null when either index is missing or the server's is empty.
    /// </summary>
    public static List<ABUnit>? CalculateDeleteList(AssetDataTable? local, AssetDataTable? remote) =>
        local is null || remote?.GetAllABUnit() is null or []
            ? null
            : [.. Enumerable.Reverse(local.GetAllABUnit()).Where(unit => remote.GetABUnit(unit.abName) is null)];

    /// <summary>
    /// Fetches the server's index and lists the bundles that are new or newer. The listener is told even on failure.
    /// </summary>
    public void CheckUpdateList(Action<ResPackageHandler>? callBack)
    {
        if (RefuseIfBusy())
        {
            return;
        }

        ApplyUpdateRecord();
        m_CheckListener = callBack;
        var loader = TakeLoader();
        Queue(loader, m_Package.configFile, OnRemoteABConfigDownloadFinish)
            ?.SetUpdateInfo(downloadedIndexPath, m_Package.GetAssetUrl(m_Package.configFile), NominalIndexSize);
        loader.LoadAsync();
    }

    /// <summary>Fetches the whole package as an archive. The listener is told whatever the result.</summary>
    public void DownloadPackage(Action<ResPackageHandler>? callback)
    {
        if (RefuseIfBusy())
        {
            return;
        }

        m_DownloadListener = callback;
        var loader = TakeLoader();
        Queue(loader, m_Package.packageName, OnPackageDownloadFinish)
            ?.SetUpdateInfo(archivePath, m_Package.zipUrl, NominalArchiveSize);
        loader.LoadAsync();
    }

    /// <summary>Unpacks the archive of <see cref="DownloadPackage"/>, and tells the listener whether that succeeded.</summary>
    public void UnZipPackage(Action<bool>? callback) => ZipMgr.S.UnZip(
        archivePath,
        FilePath.persistentDataPath4Res + m_Package.relativeLocalParentFolder,
        (_, _) => callback?.Invoke(true),
        (_, _, _) => callback?.Invoke(false));

    public void ClearLoader()
    {
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }

    public void Dump() => Log.i(m_NeedUpdateFileList is null
        ? "Not Need 2 Update"
        : "#Package:" + m_Package.packageName + string.Concat(m_NeedUpdateFileList.Select(unit => $"    :{unit}\n")));

    private static HotUpdateRes? Queue(ResLoader loader, string fileName, Action<bool, IRes> listener)
    {
        string name = AssetName2ResName(fileName);
        loader.Add2Load(name, listener);
        return ResMgr.S.GetRes<HotUpdateRes>(name);
    }

    private bool RefuseIfBusy()
    {
        if (m_Loader is not null)
        {
            Log.w("Package Handler is Working.");
        }

        return m_Loader is not null;
    }

    private ResLoader TakeLoader() => m_Loader = ResLoader.Allocate("ResPackageHolder");

    private void EndStep(ref Action<ResPackageHandler>? listener)
    {
        ClearLoader();
        var once = listener;
        listener = null;
        once?.Invoke(this);
    }

    private void ApplyUpdateRecord()
    {
        m_Record.Close();
        m_Record = new ResUpdateRecord(m_Package);
        m_Record.Load();
        m_Record.ModifyAssetDataTable(AssetDataTable.S);
        m_Record.Close();
    }

    private void OnRemoteABConfigDownloadFinish(bool result, IRes res)
    {
        if (result)
        {
            ProcessRemoteIndex();
        }
        else
        {
            Log.e("Download remote abConfig File Failed.");
        }

        EndStep(ref m_CheckListener);
    }

    private void OnPackageDownloadFinish(bool result, IRes res) => EndStep(ref m_DownloadListener);

    private void ProcessRemoteIndex()
    {
        var remote = new AssetDataTable();
        remote.LoadPackageFromFile(downloadedIndexPath);

        var needed = ABUnitHelper.CalculateLateList(AssetDataTable.S, remote, true)!;
        needed.RemoveAll(unit => m_Package.updateBlackList?.Contains(unit.abName) == true || !StaysInResFolder(unit));
        m_NeedUpdateFileList = needed;
        m_NeedUpdateFileCount = needed.Count;
        m_NeedUpdateFileSize = needed.Sum(unit => (float)unit.fileSize);

        // An update that was cut off after its last bundle has nothing left to fetch, and would never get its index.
        if (needed.Count == 0 && !m_Record.isEmpty && remote.allAssetDataPackages.Count > 0)
        {
            MoveABConfig2Use();
        }
    }

    private bool StaysInResFolder(ABUnit unit)
    {
        bool isInside = FileHelper.IsInside(FilePath.persistentDataPath4Res, LocalPathOf(unit));
        if (!isInside)
        {
            Log.e("Bundle Name Leaves The Resource Folder:{0}", unit.abName);
        }

        return isInside;
    }

    private string LocalPathOf(ABUnit unit) => FilePath.persistentDataPath4Res + m_Package.GetABLocalRelativePath(unit.abName);

    /// <summary>Puts the server's index in place in one move; only then is the journal no longer needed.</summary>
    private bool MoveABConfig2Use() => FileHelper.Attempt(() =>
    {
        string live = FilePath.persistentDataPath4Res + m_Package.configFile;
        FileHelper.CreateFolderOf(live);
        File.Move(downloadedIndexPath, live, overwrite: true);
        m_Record.Delete();
    });
}
