/*
 * Takes two settings from the project's JSON, with a built-in default for each one that is absent.
 */
using System.Text.Json;
using Orlix;

namespace Packer;

/// <summary>Where the program looks for its bundles, and what it takes for an index, as its project settings say.</summary>
internal sealed record BundleLayout(string Folder, string IndexFile)
{
    /// <summary>
    /// The first file present wins outright: a field it lacks is not looked up in the second.
    /// </summary>
    private static readonly string[] SettingsFiles =
        ["resources/Config/ProjectConfig.json", "resources/Config/DefaultProjectConfig.json"];

    public static BundleLayout Read(IReadOnlyDictionary<string, byte[]> content)
    {
        var settings = SettingsFiles.FirstOrDefault(content.ContainsKey) is { } path
            ? ContentJson.Parse(new(path, content[path]))
            : default;

        // Without a settings file the element's kind is Undefined, so both fields get their
        // fallbacks.
        string Setting(string field, string fallback) =>
            settings.ValueKind == JsonValueKind.Object && settings.TryGetProperty(field, out var value)
                ? value.ToString()
                : fallback;

        return new BundleLayout(
            Setting("m_ABRelativePath", ProjectPathConfig.DEFAULT_AB_RELATIVE_PATH),
            Setting("m_ExportABConfigFile", ProjectPathConfig.DEFAULT_AB_CONFIG_FILE));
    }
}
