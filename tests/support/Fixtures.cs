using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Packer;

namespace Tests;

/// <summary>Files that a test lays over the shipped content, by content path. They go through the real packer.</summary>
/// <remarks>So "bundles/test/panels/MyPanel.json" loads as "MyPanel" once the resource manager has read its index.</remarks>
public sealed class Fixtures
{
    private static readonly JsonDocumentOptions WithComments =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly Dictionary<string, byte[]> _files;

    public Fixtures() => _files = ContentPacker.ReadFolder(Repository.Content);

    /// <summary>Starts from the files of <paramref name="basis"/>.</summary>
    public Fixtures(Fixtures basis) => _files = new(basis._files);

    public long BuildTime { get; set; } = 1000;

    public string this[string path]
    {
        set => Add(path, Encoding.UTF8.GetBytes(value));
    }

    /// <summary>The text of a table file. Column names and cells are separated by tabs.</summary>
    public static string TableText(string columns, params string[] rows) =>
        string.Concat(new[] { columns, columns, columns }.Concat(rows).Select(row => row + "\n"));

    public Fixtures Add(string path, byte[] bytes)
    {
        _files[path] = bytes;
        return this;
    }

    /// <summary>Adds a data table made by <see cref="TableText"/>.</summary>
    public Fixtures Table(string name, string columns, params string[] rows) =>
        Add($"config/{name}.txt", Encoding.UTF8.GetBytes(TableText(columns, rows)));

    /// <summary>Changes one field of a settings asset, such as "m_IsGuideActive" of "AppConfig".</summary>
    public Fixtures Setting(string asset, string field, JsonNode? value)
    {
        var path = $"resources/Config/{asset}.json";
        var settings = JsonNode.Parse(_files[path], documentOptions: WithComments)!;
        settings[field] = value;
        return Add(path, JsonSerializer.SerializeToUtf8Bytes(settings));
    }

    /// <summary>Leaves out a file, or all that lies in a folder.</summary>
    public Fixtures Without(string pathPrefix)
    {
        foreach (var path in _files.Keys.Where(path => path.StartsWith(pathPrefix, StringComparison.Ordinal)).ToArray())
        {
            _files.Remove(path);
        }

        return this;
    }

    /// <summary>The packed files by path, for a server to offer as an update.</summary>
    public Dictionary<string, byte[]> Arrange() => ContentPacker.Arrange(_files, BuildTime);

    public void Pack(string packagePath) => File.WriteAllBytes(packagePath, ContentPacker.Pack(_files, BuildTime));
}
