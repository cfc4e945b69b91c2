using System.Text;

namespace Tests;

/// <summary>Files that a test lays over the shipped content, by content path.</summary>
public sealed class Fixtures
{
    private readonly Dictionary<string, byte[]> _files = [];

    public string this[string path]
    {
        set => Add(path, Encoding.UTF8.GetBytes(value));
    }

    public Fixtures Add(string path, byte[] bytes)
    {
        _files[path] = bytes;
        return this;
    }

    /// <summary>Writes a package of the shipped content and these files.</summary>
    public void Pack(string packagePath)
    {
        var shipped = Directory.Exists(Repository.Content) ? Directory.GetFiles(Repository.Content, "*", SearchOption.AllDirectories) : [];
        var files = shipped.ToDictionary(file => Path.GetRelativePath(Repository.Content, file).Replace('\\', '/'), File.ReadAllBytes);
        foreach (var (path, bytes) in _files)
        {
            files[path] = bytes;
        }

        File.WriteAllBytes(packagePath, AssetBundle.Write(files.ToDictionary(file => "assets/" + file.Key, file => file.Value)));
    }
}
