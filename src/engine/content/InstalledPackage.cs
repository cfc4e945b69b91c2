namespace Engine;

/// <summary>The installed package: a zip archive that holds the content under "assets/".</summary>
public static class InstalledPackage
{
    public const string FileName = "Lunetra.apk";

    /// <summary>Stands between the package's own path and a content path.</summary>
    internal const string AssetsMarker = "!/assets/";

    private static Archive? _files;

    internal static Archive Files => _files ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Reads a file on disk, or one below <see cref="Application.StreamingAssetsPath"/>. Safe on any thread.</summary>
    /// <returns>Null when there is no such file.</returns>
    public static byte[]? ReadPath(string path)
    {
        var inside = Application.PackagePath + AssetsMarker;
        return path.StartsWith(inside, StringComparison.Ordinal) ? Files.Read(path[inside.Length..].TrimStart('/'))
            : File.Exists(path) ? File.ReadAllBytes(path)
            : null;
    }

    /// <summary>Reads every file once, so that damage shows at the start and not in the middle of play.</summary>
    /// <exception cref="ContentException">A file's bytes are damaged.</exception>
    public static void Verify()
    {
        foreach (var path in Files.Paths)
        {
            Files.Read(path);
        }
    }

    internal static void Open(string path)
    {
        try
        {
            _files = new Archive(path, File.OpenRead(path), "assets/");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, File.Exists(path) ? "the file cannot be read" : "the file is missing", failure);
        }
    }
}
