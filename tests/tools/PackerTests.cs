/*
 * Checks how content files become a package of bundles and indexes, and that the built package can
 * be loaded. Most tests pack a small in-memory content tree, sometimes with extra files merged in,
 * and look at either the arranged files or the finished zip. The last one starts an engine on the
 * real package instead.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Orlix;
using Packer;

namespace Tests.Resources;

public sealed class PackerTests
{
    /// <summary>
    /// Main.json mentions a file of another bundle, which makes art/icons a dependency of
    /// ui/panels. The path that matches no file adds none, nor does Hall.json's mention of a file
    /// in its own bundle.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Content = Files(
        ("config/a.txt", "a"),
        ("bundles/ui/panels/deep/Main.json",
            """{ /* a comment */ "x": [{ "y": "bundles/art/icons/Star.svg" }], "z": "bundles/no/such/file" }"""),
        ("bundles/ui/panels/Hall.json", """{ "objects": ["bundles/ui/panels/deep/Main.json"] }"""),
        ("bundles/art/icons/Star.svg", "<svg/>"));

    [Fact]
    public void BundlesAndTheirIndexesTakeThePlaceOfTheirFiles()
    {
        using var package = new ZipArchive(new MemoryStream(ContentPacker.Pack(Content, 5)));
        Assert.Equal(
            [
                "assets/Assets/art/asset_bindle_config.bin", "assets/Assets/art/icons",
                "assets/Assets/ui/asset_bindle_config.bin", "assets/Assets/ui/panels", "assets/config/a.txt",
            ],
            package.Entries.Select(entry => entry.FullName));

        var files = ContentPacker.Arrange(Content, 5);
        var index = (AssetDataPackage.SerializeData)BinaryFormat.Read(files["Assets/ui/asset_bindle_config.bin"]);
        var bundle = files["Assets/ui/panels"];
        Assert.Equal(
            $"ABName:ui/panels<{Convert.ToHexStringLower(MD5.HashData(bundle))}>-<5>-<{bundle.Length}B> #:art/icons",
            Assert.Single(index.abUnitArray).ToString());
        // An asset is listed by its lower-case file name without folders or extension, so
        // panels/deep/Main.json becomes main.
        Assert.Equal(
            ["ui/panels 0", "hall 2", "main 1"],
            index.assetDataArray!.Select(asset => $"{asset.assetName} {asset.assetType}"));
    }

    /// <summary>
    /// Equal bytes also require that nothing in the zip, such as an entry's time, varies between
    /// runs.
    /// </summary>
    [Fact]
    public void TheSameContentGivesTheSameBytesInAnyOrder() =>
        Assert.Equal(ContentPacker.Pack(Content, 5), ContentPacker.Pack(Content.Reverse().ToDictionary(), 5));

    [Fact]
    public void TheProjectSettingsSayWhereBundlesGo()
    {
        var settings = Files(
            ("resources/Config/ProjectConfig.json", """{ "m_ABRelativePath": "b/", "m_ExportABConfigFile": "i" }"""));
        // The two settings replace the Assets/ prefix and the index's file name, while the ui
        // folder between them stays.
        Assert.Contains("b/ui/i", ContentPacker.Arrange(Content.Concat(settings).ToDictionary(), 5));
    }

    /// <summary>
    /// The first case clashes with Main.json although its folder, extension and letter case differ,
    /// because both are named main within ui.
    /// </summary>
    [Theory]
    [InlineData("bundles/ui/other/main.txt", "already has an asset")]
    [InlineData("bundles/ui/Loose.txt", "belongs in")]
    [InlineData("bundles/Loose.txt", "belongs in")]
    [InlineData("bundles/ui/panels/Broken.json", "LineNumber")]
    public void ContentThatCannotBePackedIsNamed(string path, string reason)
    {
        // The lone brace makes Broken.json invalid JSON, and LineNumber comes from the parser's
        // message. The other paths are refused for their place or name.
        var content = Content.Concat(Files((path, "{"))).ToDictionary();
        var fault = Assert.Throws<ContentException>(() => ContentPacker.Pack(content, 5));
        Assert.Contains(Path.GetFileNameWithoutExtension(path), fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [IsolatedFact]
    public void EveryAssetOfTheBuiltPackageLoadsByItsName()
    {
        using var headless = Headless.WithResources(
            prepare: host => host.PackagePath = Path.Combine(AppContext.BaseDirectory, InstalledPackage.FileName));
        var loader = ResLoader.Allocate();
        // Names are gathered from the package's own indexes, so new content is covered without
        // changing this test.
        loader.Add2Load([.. AssetDataTable.S.allAssetDataPackages
            .SelectMany(package => package.GetSerializeData().assetDataArray!).Select(asset => asset.assetName)]);
        loader.LoadSync();
        Assert.NotNull(AppConfig.S);
        Assert.Empty(headless.Logged(LogKind.Error));
    }

    private static Dictionary<string, byte[]> Files(params (string Path, string Text)[] files) =>
        files.ToDictionary(file => file.Path, file => Encoding.UTF8.GetBytes(file.Text));
}
