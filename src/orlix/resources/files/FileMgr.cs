using System.IO.Compression;

namespace Orlix;

/// <summary>Finds a file by its relative name: in the persistent search folders first, then in the installed package.</summary>
/// <remarks>Create it, and add search folders, on the main thread; it may then be read from any.</remarks>
public sealed class FileMgr : TSingleton<FileMgr>, IDisposable
{
    private const string AssetFolder = "assets/";
    private const string InsideArchive = "!/" + AssetFolder;

    private static readonly string[] s_ArchiveMarks = [".apk/", ".obb/", ".apk!/", ".obb!/"];

    private readonly List<string> m_SearchDirList = [];

    // All entries share the archive's one file position.
    private readonly Lock m_ZipLock = new();
    private string m_StreamingAssetsPath = "";
    private string m_ZipFileName = "";
    private ZipArchive? m_ZipFile;

    public static byte[] ReadFile(FileInfo file) => File.ReadAllBytes(file.FullName);

    /// <summary>Appends the files whose names end in the suffix, in a form that <see cref="OpenReadStream"/> takes.</summary>
    public static void GetFileInZip(ZipArchive? zip, string zipFileName, string suffix, List<string> list) =>
        list.AddRange((zip?.Entries ?? [])
            .Select(entry => entry.FullName)
            .Where(name => !name.EndsWith('/') && name.EndsWith(suffix, StringComparison.Ordinal))
            .Select(name => zipFileName + "/!/" + name));

    public override void OnSingletonInit()
    {
        AddSearchPath(FilePath.persistentDataPath4Res);
        InitStreamingAssetPath();
        try
        {
            m_ZipFileName = Application.PackagePath;
            m_ZipFile ??= ZipFile.OpenRead(m_ZipFileName);

            // Reads the directory now, so that damage shows here and the lookups never touch the file.
            _ = m_ZipFile.Entries;
        }
        catch (Exception e)
        {
            Log.e("FileMgr OnSingletonInit==》{0}/n{1}", e.Message, e.StackTrace);
            Dispose();
        }
    }

    /// <summary>Closes the package.</summary>
    public void Dispose()
    {
        lock (m_ZipLock)
        {
            m_ZipFile?.Dispose();
            m_ZipFile = null;
        }
    }

    public void InitStreamingAssetPath() => m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    public void AddSearchPath(string path) => m_SearchDirList.Add(path);

    /// <summary>The path of the file in the first search folder that has it; empty when none does.</summary>
    public string FindFilePathInExteral(string fileName) =>
        m_SearchDirList.Select(folder => $"{folder}/{fileName}").FirstOrDefault(File.Exists) ?? "";

    /// <summary>Finds a shipped file only where the shipped data is a plain folder.</summary>
    public string? FindFilePathInternal(string fileName) =>
        File.Exists(m_StreamingAssetsPath + fileName) ? m_StreamingAssetsPath + fileName : null;

    public string? FindFilePath(string fileName) =>
        FindFilePathInExteral(fileName) is { Length: > 0 } path ? path : FindFilePathInternal(fileName);

    /// <summary>Unlike the reads, this ignores case inside the package.</summary>
    public bool FileExists(string fileName) =>
        FindFilePathInExteral(fileName).Length > 0
        || (m_ZipFile?.Entries ?? []).Any(
            entry => entry.FullName.Equals(AssetFolder + fileName, StringComparison.OrdinalIgnoreCase));

    public bool FindResInAppInternal(string fileName) => m_ZipFile?.GetEntry(AssetFolder + fileName) is not null;

    /// <summary>The whole file; null, after an error, when there is none.</summary>
    public byte[]? ReadSync(string fileName) => ReadSyncExtenal(fileName) ?? ReadDataInAndriodApk(fileName);

    public byte[]? ReadSyncExtenal(string fileName) => ReadSyncByAbsoluteFilePath(FindFilePathInExteral(fileName));

    public byte[]? ReadSyncInternal(string fileName) => ReadDataInAndriodApk(fileName);

    public byte[]? ReadSyncByAbsoluteFilePath(string? path) => File.Exists(path) ? ReadFile(new FileInfo(path)) : null;

    public byte[]? ReadDataInAndriodApk(string fileName) => ReadEntry(fileName, fileName);

    /// <summary>Opens a file on disk or inside the package; null when that cannot be done. The caller closes it.</summary>
    public Stream? OpenReadStream(string? path)
    {
        if (File.Exists(path))
        {
            Stream? file = null;
            FileHelper.Attempt(() => file = File.OpenRead(path));
            return file;
        }

        return path is not null && s_ArchiveMarks.Any(path.Contains) ? OpenStreamInZip(path) : null;
    }

    /// <summary>Opens the entry that the part of the path after "!/assets/" names.</summary>
    public Stream? OpenStreamInZip(string path) =>
        ReadEntry(path.Split(InsideArchive)[^1], path) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    public void GetFileInInner(string suffix, List<string> list) => GetFileInZip(m_ZipFile, m_ZipFileName, suffix, list);

    private byte[]? ReadEntry(string fileName, string askedFor)
    {
        lock (m_ZipLock)
        {
            using var stream = m_ZipFile?.GetEntry(AssetFolder + fileName)?.Open();
            if (stream is null)
            {
                Log.e(m_ZipFile is null ? "can't open apk" : "Can't Find File {0}", askedFor);
            }

            return stream?.ReadToEnd();
        }
    }
}
