namespace Engine;

/// <summary>An archive and the assets that have been made from it, so that each file is imported once.</summary>
internal sealed class AssetStore(Archive files)
{
    private readonly Dictionary<string, EngineObject> _loaded = [];
    private readonly HashSet<string> _loading = [];

    public Archive Files { get; } = files;

    public IEnumerable<EngineObject> Loaded => _loaded.Values.Where(asset => asset.IsAlive);

    /// <param name="path">A file that the archive holds.</param>
    public EngineObject Load(string path)
    {
        if (_loaded.TryGetValue(path, out var known) && known.IsAlive)
        {
            return known;
        }

        if (!_loading.Add(path))
        {
            throw new ContentException(path, "the file refers to itself");
        }

        try
        {
            return _loaded[path] = Importers.Import(path, Files.Read(path)!);
        }
        finally
        {
            _loading.Remove(path);
        }
    }

    public void Forget(EngineObject asset)
    {
        foreach (var (path, _) in _loaded.Where(pair => pair.Value == asset).ToArray())
        {
            _loaded.Remove(path);
        }
    }
}
