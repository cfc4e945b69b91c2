namespace Orlix;

public static partial class Helper
{
    /// <summary>The last segment of a path without its extension; empty when it has no extension.</summary>
    public static string GetFileNameFromPath(string url)
    {
        var name = url[(url.LastIndexOfAny(['/', '\\']) + 1)..];
        return name[..Math.Max(name.LastIndexOf('.'), 0)];
    }

    /// <summary>The folder of a path, with "/" for every backslash. The path must have a folder.</summary>
    public static string GetDirFromPath(string url) => BackDir(url.Replace('\\', '/'), 1);

    /// <summary>Goes up <paramref name="floor"/> folders. The path must be that deep.</summary>
    public static string BackDir(string dir, int floor)
    {
        for (var i = 0; i < floor; i++)
        {
            dir = dir.Substring(0, dir.LastIndexOf('/'));
        }

        return dir;
    }

    /// <summary>A numbered name without its number: "Hero_#12.png" gives "Hero.png". Empty for any other name.</summary>
    public static string GetClassName(string? name)
    {
        if (name?.Split("_#", 2) is not [var stem, _])
        {
            return string.Empty;
        }

        var dot = name.IndexOf('.');
        return dot < 0 ? stem : stem + name[dot..];
    }

    /// <summary>The whole file; null, with a logged error, when it cannot be read.</summary>
    public static byte[]? LoadDataFromFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.e(e.Message);
            return null;
        }
    }
}
