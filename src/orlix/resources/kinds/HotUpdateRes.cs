/*
 * Downloads one file to a local path through ResDownloader and keeps the resource's state in step
 * with it. SetUpdateInfo supplies the address and the path, LoadAsync checks them, and DoLoadWork
 * queues this object as the download task. The outcome comes back through OnDownLoadResult, and
 * SetDownloadProgress stores the numbers that CalculateProgress divides.
 */
namespace Orlix;

/// <summary>A file to download. Give it <see cref="SetUpdateInfo"/> before it loads; its result is the file on disk.</summary>
public sealed class HotUpdateRes : AbstractRes, IDownloadTask
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private string m_Url = "";
    private string m_LocalPath = "";
    private int m_TotalSize = 1;
    private int m_DownloadSize;
    private int m_FileSize;
    private OnDownloadValidCheck? m_Checker;
    private bool m_KeepOldFile;

    public string localResPath => m_LocalPath;

    public bool needDownload => refCount > 0;

    public string url => m_Url;

    public int fileSize => m_FileSize;

    public bool logError => false;

    public static HotUpdateRes Allocate(string name) => Allocate<HotUpdateRes>(name);

    /// <param name="checker">Judges the downloaded bytes before they are written.</param>
    /// <param name="keepOldFile">Keeps the old file until the new one has arrived, instead of deleting it first.</param>
    public void SetUpdateInfo(
        string localPath, string url, int fileSize, OnDownloadValidCheck? checker = null, bool keepOldFile = false) =>
        (m_LocalPath, m_Url, m_FileSize, m_Checker, m_KeepOldFile) = (localPath, url, fileSize, checker, keepOldFile);

    /// <summary>
    /// Without an address or a path nothing is queued, and no failure is reported.
    /// </summary>
    public override void LoadAsync()
    {
        if (CheckLoadAble() && !string.IsNullOrEmpty(m_Url) && !string.IsNullOrEmpty(m_LocalPath))
        {
            DoLoadWork();
        }
    }

    public void DoLoadWork()
    {
        resState = eResState.kLoading;
        SetDownloadProgress(0, 0);
        // The old file goes only when the downloader does not have this task yet, so a repeated
        // call leaves the target of a known task alone.
        if (!ResDownloader.S.HasDownloadTask(this))
        {
            DeleteOldResFile();
        }

        if (!ResDownloader.S.AddDownloadTask(this))
        {
            OnResLoadFaild();
        }
    }

    /// <summary>
    /// The extra 1 keeps the divisor above zero while the size is still 0. With 99 bytes in total
    /// and 50 loaded, progress is 50 / 100 = 0.5, and a complete file gives 0.99.
    /// </summary>
    public void SetDownloadProgress(int totalSize, int download) => (m_TotalSize, m_DownloadSize) = (totalSize + 1, download);

    public void DeleteOldResFile()
    {
        if (!m_KeepOldFile)
        {
            FileHelper.TryDelete(m_LocalPath);
        }
    }

    public void OnDownLoadResult(bool result)
    {
        if (result)
        {
            // When the last reference has gone during the download, the resource returns to
            // waiting instead of becoming ready.
            resState = needDownload ? eResState.kReady : eResState.kWaiting;
        }
        else
        {
            OnResLoadFaild();
        }
    }

    public bool OnValidCheck(byte[] raw) => m_Checker?.Invoke(raw) ?? true;

    public override void Recycle2Cache() => ObjectPool<HotUpdateRes>.S.Recycle(this);

    /// <summary>
    /// The default arguments also clear the checker and the keep-old flag, so nothing of the last
    /// use stays in the pooled object.
    /// </summary>
    public override void OnCacheReset() => SetUpdateInfo("", "", 0);

    protected override float CalculateProgress() => (float)m_DownloadSize / m_TotalSize;

    protected override void OnReleaseRes() => ResDownloader.S.RemoveDownloadTask(this);
}
