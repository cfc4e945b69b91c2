using System.Security.Cryptography;
using Orlix;

namespace Packer;

/// <summary>Turns content into the installed package. The same content and build time always give the same bytes.</summary>
/// <remarks>
/// Each folder <c>bundles/PACKAGE/BUNDLE</c> becomes a bundle, and each package gets an index; other files ship as they are.
/// </remarks>
public static class ContentPacker
{
    /// <summary>The files below a folder by content path, hidden ones left out.</summary>
    public static Dictionary<string, byte[]> ReadFolder(string folder) => Directory
        .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes);

    /// <summary>The package: a zip of <see cref="Arrange"/>'s files under "assets/".</summary>
    public static byte[] Pack(IReadOnlyDictionary<string, byte[]> content, long buildTime) =>
        AssetBundle.Write(Arrange(content, buildTime).ToDictionary(file => "assets/" + file.Key, file => file.Value));

    /// <summary>The shipped files by path, laid out as an update server offers them too.</summary>
    /// <param name="buildTime">In ticks. A bundle replaces another only when it was built later.</param>
    /// <exception cref="ContentException">The content cannot be packed.</exception>
    public static Dictionary<string, byte[]> Arrange(IReadOnlyDictionary<string, byte[]> content, long buildTime)
    {
        var layout = BundleLayout.Read(content);
        var files = content.Where(file => !Bundle.IsBundled(file.Key)).ToDictionary();
        foreach (var package in Bundle.Gather(content).GroupBy(bundle => bundle.Package))
        {
            var index = new AssetDataPackage(package.Key.Key, package.Key.Path, buildTime);
            foreach (var bundle in package)
            {
                var bytes = files[layout.Folder + bundle.Name] = AssetBundle.Write(bundle.Files);
                var checksum = Convert.ToHexStringLower(MD5.HashData(bytes));
                var bundleIndex = index.AddAssetBundleName(bundle.Name, bundle.Dependencies, checksum, bytes.Length, buildTime);
                IndexAssets(index, bundle, bundleIndex);
            }

            files[$"{layout.Folder}{package.Key.Path}/{layout.IndexFile}"] = BinaryFormat.Write(index.GetSerializeData());
        }

        return files;
    }

    private static void IndexAssets(AssetDataPackage index, Bundle bundle, int bundleIndex)
    {
        foreach (var path in bundle.Files.Keys)
        {
            var name = Path.GetFileNameWithoutExtension(path).ToLowerInvariant();
            if (index.GetABUnit(name) is { } rival)
            {
                throw new ContentException(path, $"the bundle \"{rival.abName}\" already has an asset called \"{name}\"");
            }

            index.AddAssetData(new AssetData(name, bundle.IsScene(path) ? eResType.kABScene : eResType.kABAsset, bundleIndex));
        }
    }
}
