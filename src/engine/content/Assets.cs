namespace Engine;

/// <summary>Loads assets and templates by content path, the path of their file below <c>content/</c>. Main thread only.</summary>
/// <remarks>A missing file, or one of another type, gives null. A faulty file gives null too, and its fault is logged.</remarks>
public static class Assets
{
    private static AssetStore? _builtIn;

    /// <summary>Everything that is loaded now, from the package and from the open bundles.</summary>
    public static IEnumerable<EngineObject> Loaded => Stores.SelectMany(store => store.Loaded);

    private static AssetStore BuiltIn => _builtIn ??= new AssetStore(InstalledPackage.Files);

    private static IEnumerable<AssetStore> Stores => AssetBundle.OpenStores.Append(BuiltIn);

    /// <summary>Looks in the open bundles, then in the package. A component type picks that component of a template's root.</summary>
    public static T? Load<T>(string path) where T : EngineObject => Logged<T>(() => Find(path));

    /// <summary>Loads from the package's "resources" folder, by a path without extension, in any case.</summary>
    public static T? LoadResource<T>(string path) where T : EngineObject => Logged<T>(() =>
    {
        var wanted = "resources/" + path;
        var file = BuiltIn.Files.Paths.FirstOrDefault(
            file => wanted.Equals(Path.ChangeExtension(file, null), StringComparison.OrdinalIgnoreCase));
        return file is null ? null : BuiltIn.Load(file);
    });

    /// <inheritdoc cref="LoadResource"/>
    public static LoadRequest<T> LoadResourceAsync<T>(string path) where T : EngineObject => new(() => LoadResource<T>(path));

    /// <summary>Forgets a built-in asset, so that its memory goes with its last user and the next load reads the file again.</summary>
    public static void Unload(EngineObject asset) => BuiltIn.Forget(asset);

    /// <exception cref="ContentException">The file is faulty.</exception>
    internal static EngineObject? Find(string path) => Stores.FirstOrDefault(store => store.Files.Contains(path))?.Load(path);

    /// <summary>What was loaded, as <typeparamref name="T"/>, or null. Unlike a cast, it finds a picture's sprite or texture.</summary>
    public static T? As<T>(this EngineObject? loaded) where T : EngineObject => Convert(loaded, typeof(T)) as T;

    internal static EngineObject? Convert(EngineObject? found, Type type) => found switch
    {
        Asset asset => asset.As(type),
        SceneObject sceneObject when !type.IsInstanceOfType(found) => sceneObject.Find(type),
        _ => found,
    };

    internal static T? Logged<T>(Func<EngineObject?> load) where T : EngineObject
    {
        try
        {
            return (T?)Convert(load(), typeof(T));
        }
        catch (ContentException fault)
        {
            PlatformLog.Error(fault.Message);
            return null;
        }
    }

    /// <summary>Builds a scene's objects, asleep and outside every scene.</summary>
    internal static List<SceneObject> ReadScene(string name)
    {
        var builtInPath = $"scenes/{name}.json";
        foreach (var files in Stores.Select(store => store.Files))
        {
            var wanted = files == InstalledPackage.Files ? builtInPath : $"/{name}.json";
            if (files.Paths.FirstOrDefault(path => path.EndsWith(wanted, StringComparison.OrdinalIgnoreCase)) is { } path)
            {
                return ContentReader.ReadScene(path, files.Read(path)!);
            }
        }

        throw new ContentException(builtInPath, "there is no such scene");
    }
}
