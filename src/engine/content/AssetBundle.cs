using System.IO.Compression;

namespace Engine;

/// <summary>A set of content files that can be shipped, downloaded, opened and dropped as one: a zip of them by content path.</summary>
/// <remarks>While a bundle is open, content anywhere can refer to its files, and its scenes can be loaded by name.</remarks>
public sealed class AssetBundle : Asset
{
    private static readonly List<AssetStore> Open = [];

    private readonly AssetStore _store;

    private AssetBundle(Archive files)
    {
        _store = new AssetStore(files);
        Open.Insert(0, _store);
    }

    /// <summary>The content paths of the bundle's files.</summary>
    public IReadOnlyCollection<string> Paths => _store.Files.Paths;

    /// <summary>Newest first.</summary>
    internal static IEnumerable<AssetStore> OpenStores => Open;

    /// <summary>Opens a bundle on disk or in the package. A missing one gives null; so does a damaged one, which is logged.</summary>
    public static AssetBundle? OpenFile(string path) => Assets.Logged<AssetBundle>(() =>
    {
        try
        {
            return InstalledPackage.ReadPath(path) is { } bytes
                ? new AssetBundle(new Archive(path, new MemoryStream(bytes))) { Name = Path.GetFileName(path) }
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "the file cannot be read", failure);
        }
    });

    /// <inheritdoc cref="OpenFile"/>
    public static LoadRequest<AssetBundle> OpenFileAsync(string path) => new(() => OpenFile(path));

    /// <summary>Makes a bundle's bytes from files by content path. The same files always give the same bytes.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(path);
                entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return output.ToArray();
    }

    /// <summary>Loads by file name without folder and extension, in any case. See <see cref="Assets"/> for what gives null.</summary>
    public T? Load<T>(string name) where T : EngineObject => Assets.Logged<T>(() =>
    {
        var path = Paths.FirstOrDefault(
            path => name.Equals(Path.GetFileNameWithoutExtension(path), StringComparison.OrdinalIgnoreCase));
        return path is null || !IsAlive ? null : _store.Load(path);
    });

    /// <inheritdoc cref="Load"/>
    public LoadRequest<T> LoadAsync<T>(string name) where T : EngineObject => new(() => Load<T>(name));

    /// <summary>Closes the bundle. Clones of its templates live on either way.</summary>
    /// <param name="destroyLoaded">Also destroys the assets and templates that were loaded from it.</param>
    public void Unload(bool destroyLoaded)
    {
        foreach (var asset in destroyLoaded ? _store.Loaded.ToArray() : [])
        {
            asset.DestroyNow();
        }

        DestroyNow();
    }

    protected override void OnDestroyed()
    {
        Open.Remove(_store);
        _store.Files.Dispose();
    }
}
