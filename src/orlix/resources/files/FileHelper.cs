namespace Orlix;

/// <summary>File operations that several features of the resource layer share.</summary>
internal static class FileHelper
{
    /// <summary>Runs a file operation. False, after logging the failure as an error, when it does not go through.</summary>
    public static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.e("{0}", e);
            return false;
        }
    }

    public static bool TryDelete(string? path) => !File.Exists(path) || Attempt(() => File.Delete(path));

    public static void CreateFolderOf(string filePath) => Directory.CreateDirectory(PathHelper.GetFolderPath(filePath));

    /// <summary>Whether the path, with its ".." resolved, names the folder or something below it.</summary>
    public static bool IsInside(string folder, string path)
    {
        static string AsFolder(string path) =>
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) + Path.DirectorySeparatorChar;

        return !path.Contains('\0') && AsFolder(path).StartsWith(AsFolder(folder), StringComparison.Ordinal);
    }

    public static byte[] ReadToEnd(this Stream stream)
    {
        var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
