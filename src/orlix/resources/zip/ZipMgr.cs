using System.IO.Compression;
using System.IO.Hashing;

namespace Orlix;

/// <summary>An archive has been unpacked.</summary>
public delegate void OnZipFinished(string zipFilePath, string m_OutDirPath);

/// <summary>An archive could not be unpacked. The entries written before the failure stay.</summary>
public delegate void OnZipError(string zipFilePath, string m_OutDirPath, string errorMsg);

/// <summary>How far the unpacking has got, from 0 to 1.</summary>
public delegate void OnZipProgress(string zipFilePath, string m_OutDirPath, float percent);

/// <summary>Unpacks zip archives. One with an entry that leaves the output folder fails before anything is written.</summary>
[TMonoSingleton("[Tools]/ZipMgr")]
public sealed partial class ZipMgr : TMonoSingleton<ZipMgr>
{
    private const int BlockSize = 64 << 10;

    private readonly List<ZipWorker> m_ZipWorkerList = [];

    /// <summary>Unpacks a file on a thread of its own, and reports on the main thread.</summary>
    public ZipWorker UnZip(
        string zipFilePath, string outDirPath,
        OnZipFinished? finished = null, OnZipError? error = null, OnZipProgress? progress = null)
    {
        var worker = new ZipWorker(zipFilePath, outDirPath, finished, error, progress);
        worker.Start();
        m_ZipWorkerList.Add(worker);
        return worker;
    }

    /// <summary>Unpacks an archive in memory into a folder, now.</summary>
    public bool UnZipData(byte[] inputData, string outDirPaht)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(inputData));
            foreach (var (entry, target) in Targets(archive, outDirPaht))
            {
                Extract(entry, target);
            }

            return true;
        }
        catch (Exception e)
        {
            Log.e("Unzip Data error: {0}{1}", e.Message, e.StackTrace);
            return false;
        }
    }

    /// <summary>The content of the archive's first entry; null when there is none or the archive cannot be read.</summary>
    public byte[]? UnZipData(byte[] inputData)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(inputData));
            var content = new MemoryStream();
            CopyChecked(archive.Entries[0], content, null);
            return content.ToArray();
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Forgets every extraction. Their threads run to their ends unreported.</summary>
    public void Clean()
    {
        m_ZipWorkerList.ForEach(worker => worker.Stop());
        m_ZipWorkerList.Clear();
    }

    protected override void OnFrame()
    {
        // A callback may start extractions or clean the list.
        for (int i = m_ZipWorkerList.Count - 1; i >= 0; i = Math.Min(i, m_ZipWorkerList.Count) - 1)
        {
            var worker = m_ZipWorkerList[i];

            // Read once: the thread may finish at any moment.
            bool isFinish = worker.isFinish;
            if (isFinish)
            {
                m_ZipWorkerList.RemoveAt(i);
            }

            worker.Update(isFinish);
        }
    }

    private static List<(ZipArchiveEntry Entry, string Target)> Targets(ZipArchive archive, string folder) =>
    [
        .. archive.Entries.Select(entry =>
        {
            string target = Path.Combine(folder, entry.FullName.Replace('\\', '/'));

            // A file's own folder must be inside too: a file called "." would be written beside the output folder.
            return FileHelper.IsInside(folder, target.EndsWith('/') ? target : target + "/..")
                ? (entry, target)
                : throw new InvalidDataException($"The entry \"{entry.FullName}\" leads out of the output folder.");
        }),
    ];

    private static void Extract(ZipArchiveEntry entry, string target, Action<long>? reportBytes = null)
    {
        if (target.EndsWith('/'))
        {
            Directory.CreateDirectory(target);
            return;
        }

        // Half a file, or a damaged one, must never take the place of a whole one.
        AtomicFile.Write(target, file => CopyChecked(entry, file, reportBytes));
    }

    private static void CopyChecked(ZipArchiveEntry entry, Stream output, Action<long>? reportBytes)
    {
        using var content = entry.Open();
        var checksum = new Crc32();
        byte[] block = new byte[BlockSize];
        long written = 0;
        while (content.Read(block) is > 0 and int count)
        {
            output.Write(block, 0, count);
            checksum.Append(block.AsSpan(0, count));
            written += count;
            reportBytes?.Invoke(written);
        }

        if (checksum.GetCurrentHashAsUInt32() != entry.Crc32)
        {
            throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
        }
    }
}
