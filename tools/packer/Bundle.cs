using System.Text.Json;
using Orlix;

namespace Packer;

/// <summary>The content files that make one bundle.</summary>
internal sealed class Bundle
{
    private const string Root = "bundles/";

    private readonly Dictionary<string, JsonElement> _documents;

    private Bundle(string name, IEnumerable<KeyValuePair<string, byte[]>> files, IReadOnlyDictionary<string, byte[]> content)
    {
        Name = name;
        Files = new SortedDictionary<string, byte[]>(files.ToDictionary(), StringComparer.Ordinal);
        AssetDataTable.GetPackageKeyFromABName(name, out var key, out var path);
        Package = (key, path);
        _documents = Files.Where(file => ContentJson.IsJson(file.Key)).ToDictionary(file => file.Key, ContentJson.Parse);
        Dependencies = [.. _documents.Values.SelectMany(ContentJson.Texts)
            .Where(text => IsBundled(text) && content.ContainsKey(text))
            .Select(NameOf).Except([name]).Order(StringComparer.Ordinal)];
    }

    public string Name { get; }

    /// <summary>The key of the bundle's index, and the folder in which that lies.</summary>
    public (string Key, string Path) Package { get; }

    /// <summary>By content path.</summary>
    public SortedDictionary<string, byte[]> Files { get; }

    /// <summary>The other bundles whose files this one's JSON files name.</summary>
    public string[] Dependencies { get; }

    public static bool IsBundled(string contentPath) => contentPath.StartsWith(Root, StringComparison.Ordinal);

    public static IEnumerable<Bundle> Gather(IReadOnlyDictionary<string, byte[]> content) => content
        .Where(file => IsBundled(file.Key))
        .GroupBy(file => NameOf(file.Key), (name, files) => new Bundle(name, files, content))
        .OrderBy(bundle => bundle.Name, StringComparer.Ordinal);

    public bool IsScene(string contentPath) =>
        _documents.GetValueOrDefault(contentPath) is { ValueKind: JsonValueKind.Object } root
        && root.TryGetProperty("objects", out _) && !root.TryGetProperty("asset", out _);

    private static string NameOf(string contentPath)
    {
        // The index's own rule says where the package ends: a language's lies one folder deeper than the others.
        var path = contentPath[Root.Length..];
        AssetDataTable.GetPackageKeyFromABName(path, out _, out var packageFolder);
        var end = path.Length > packageFolder.Length ? path.IndexOf('/', packageFolder.Length + 1) : -1;
        return end >= 0
            ? path[..end]
            : throw new ContentException(contentPath, "a bundled file belongs in bundles/PACKAGE/BUNDLE/");
    }
}
