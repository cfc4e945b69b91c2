namespace Orlix;

/// <summary>A file that <see cref="ResDownloader"/> is to fetch.</summary>
public interface IDownloadTask
{
    /// <summary>The file to write, which is also the task's key in the queue.</summary>
    string localResPath { get; }

    /// <summary>Whether the task is still wanted when its turn comes.</summary>
    bool needDownload { get; }

    string url { get; }

    /// <summary>The expected bytes; used for progress only.</summary>
    int fileSize { get; }

    /// <summary>Whether web errors are logged and passed on with their text.</summary>
    bool logError { get; }

    void SetDownloadProgress(int totalSize, int download);

    void DeleteOldResFile();

    /// <summary>The one final report.</summary>
    void OnDownLoadResult(bool result);

    bool OnValidCheck(byte[] raw);
}
