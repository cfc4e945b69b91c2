using System.Diagnostics.CodeAnalysis;

namespace Orlix;

/// <summary>Cuts file names.</summary>
public static class PathHelper
{
    /// <summary>The text before the last '.', unless that is the first character.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? FileNameWithoutSuffix(string? name) => name?.LastIndexOf('.') is > 0 and int dot ? name[..dot] : name;

    /// <summary>"UI/Panels/Main.png" gives "Main".</summary>
    [return: NotNullIfNotNull(nameof(fullPath))]
    public static string? FullAssetPath2Name(string? fullPath)
    {
        string? name = FileNameWithoutSuffix(fullPath);
        return name?.LastIndexOf('/') is > 0 and int slash ? name[(slash + 1)..] : name;
    }

    /// <summary>The full path of the file's folder, ending in '/'.</summary>
    public static string GetFolderPath(string filePath) => new FileInfo(filePath).DirectoryName + "/";
}
