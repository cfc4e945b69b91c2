namespace Orlix;

/// <summary>
/// The application's folders. Each ends in a separator, and those below the persistent folder exist once asked for.
/// </summary>
public static class FilePath
{
    private static readonly EnumerationOptions s_Listing = new() { IgnoreInaccessible = true, AttributesToSkip = 0 };

    public static string persistentDataPath => field ??= Application.PersistentFolder + "/";

    /// <summary>The shipped data. It lies inside the installed package: read it through <see cref="FileMgr"/>.</summary>
    public static string streamingAssetsPath => field ??= Application.StreamingAssetsPath + "/";

    /// <summary>Downloaded files, which win over their shipped copies.</summary>
    public static string persistentDataPath4Res => field ??= GetPersistentPath("Res/");

    /// <summary>Downloaded pictures. Where a backslash separates nothing, it becomes part of their file names.</summary>
    public static string persistentDataPath4Photo => field ??= GetPersistentPath("Photos\\");

    public static string persistentDownloadCachePath => field ??= GetPersistentPath("Download/");

    /// <summary>A folder below the persistent one, made when missing.</summary>
    public static string GetPersistentPath(string relativeFolder)
    {
        // On a disk that cannot be written the game still starts; each write then reports its own failure.
        string path = persistentDataPath + relativeFolder;
        FileHelper.Attempt(() => Directory.CreateDirectory(path));
        return path;
    }

    /// <summary>The downloaded copy when there is one, else the shipped one. No name leads to a file outside both.</summary>
    public static string GetResPathInPersistentOrStream(string name)
    {
        string downloaded = persistentDataPath4Res + name;
        bool isDownloaded = File.Exists(downloaded) && FileHelper.IsInside(persistentDataPath4Res, downloaded);
        return isDownloaded ? downloaded : streamingAssetsPath + name;
    }

    /// <summary>Cuts the path at its last '/', <paramref name="count"/> times.</summary>
    public static string GetParentDir(string path, int count = 1) => Helper.BackDir(path, count);

    /// <summary>Appends the path of every file of exactly that name in the folder and its readable subfolders.</summary>
    public static void GetFileInFolder(string folder, string fileName, List<string>? result) =>
        result?.AddRange(Search(new DirectoryInfo(folder), each => each.GetFiles("*", s_Listing), fileName));

    /// <summary>Appends the path of every folder of exactly that name below the folder.</summary>
    public static void GetFolderInFolder(string folder, string folderName, List<string>? result) =>
        result?.AddRange(Search(new DirectoryInfo(folder), each => each.GetDirectories("*", s_Listing), folderName));

    private static IEnumerable<string> Search(DirectoryInfo folder, Func<DirectoryInfo, FileSystemInfo[]> list, string name)
    {
        if (!folder.Exists || (folder.Parent is not null && folder.Attributes.HasFlag(FileAttributes.System)))
        {
            return [];
        }

        return list(folder).Where(entry => entry.Name == name).Select(entry => entry.FullName)
            .Concat(folder.GetDirectories("*", s_Listing).SelectMany(child => Search(child, list, name)));
    }
}
