namespace Orlix;

/// <summary>The download queue. It runs one task at a time, the newest first, and tells each once how it ended.</summary>
public sealed class ResDownloader : TSingleton<ResDownloader>
{
    private readonly Dictionary<string, IDownloadTask> m_AllDownloadTaskMap = [];
    private readonly List<IDownloadTask> m_WaitDownloadList = [];
    private IDownloadTask? m_DownloadingTask;

    /// <summary>Whether a task for the same file is waiting or running.</summary>
    public bool HasDownloadTask(IDownloadTask res) => m_AllDownloadTaskMap.ContainsKey(res.localResPath);

    /// <summary>False, and no report follows, when the queue already has a task for that file.</summary>
    public bool AddDownloadTask(IDownloadTask? res)
    {
        if (res is null)
        {
            return false;
        }

        if (!m_AllDownloadTaskMap.TryAdd(res.localResPath, res))
        {
            Log.e("ResDownloader: Already Has a Task For:{0}", res.localResPath);
            return false;
        }

        m_WaitDownloadList.Add(res);
        TryStartNextTask();
        return true;
    }

    /// <summary>Drops a waiting task without a report. A running one goes on and is still told its end.</summary>
    public bool RemoveDownloadTask(IDownloadTask res)
    {
        m_WaitDownloadList.Remove(res);
        return m_AllDownloadTaskMap.Remove(res.localResPath);
    }

    private void RemoveTask(IDownloadTask res) => m_AllDownloadTaskMap.Remove(res.localResPath);

    private void TryStartNextTask()
    {
        // A dropped task's report may add a task, and so start one.
        while (m_DownloadingTask is null && PopNextTask() is { } task)
        {
            if (task.needDownload)
            {
                Start(task);
            }
            else
            {
                RemoveTask(task);
                task.OnDownLoadResult(false);
            }
        }

        if (m_DownloadingTask is null)
        {
            WWWDownloader.S.Clear();
        }
    }

    private IDownloadTask? PopNextTask()
    {
        if (m_WaitDownloadList is not [.., var newest])
        {
            return null;
        }

        m_WaitDownloadList.RemoveAt(m_WaitDownloadList.Count - 1);
        return newest;
    }

    private void Start(IDownloadTask task)
    {
        m_DownloadingTask = task;
        if (WWWDownloader.S.AddDownloadTask(
            task.url, task.localResPath, task.fileSize,
            OnDownloadProgress, OnDownloadError, OnDownloadFinish, null, task.OnValidCheck, task.logError))
        {
            task.DeleteOldResFile();
        }
        else
        {
            OnDownloadError("The download was refused.");
        }
    }

    private void OnDownloadProgress(int download, int totalFileLenght) =>
        m_DownloadingTask?.SetDownloadProgress(totalFileLenght, download);

    private void OnDownloadError(string errorMsg)
    {
        if (m_DownloadingTask is not null)
        {
            Log.i("ResDownloader: Downloading Error:{0}", errorMsg);
        }

        EndTask(false);
    }

    private void OnDownloadFinish(string fileName, int download, int totalFileLenght)
    {
        if (m_DownloadingTask is null)
        {
            Log.e("ResDownloader: Error, Current Res Begin Download Is Null...");
        }
        else if (m_DownloadingTask.localResPath != fileName)
        {
            Log.e("ResDownloader: Error, Not Current Res Begin Download...");
            m_AllDownloadTaskMap.Remove(fileName);
            m_DownloadingTask = null;
        }

        EndTask(true);
    }

    private void EndTask(bool result)
    {
        // The queue goes on even when a listener throws.
        try
        {
            if (m_DownloadingTask is { } task)
            {
                RemoveTask(task);
                task.OnDownLoadResult(result);
            }
        }
        finally
        {
            m_DownloadingTask = null;
            TryStartNextTask();
        }
    }
}
