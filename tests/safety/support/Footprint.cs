namespace Tests.Safety;

/// <summary>Where the readers of outside bytes may leave files.</summary>
public static class Footprint
{
    /// <summary>Moves the data folder two levels down, so that a path that climbs out of it still lands in the test's own.</summary>
    public static void Deepen(TestHost host) =>
        host.PersistentFolder = Directory.CreateDirectory(Path.Combine(host.PersistentFolder, "deeper", "data")).FullName;

    /// <summary>Fails if a file lies in the engine's folder but neither in its data folder nor among the test's own.</summary>
    public static void AssertInsideTheDataFolder(Headless engine, params string[] testFiles)
    {
        var data = Path.TrimEndingDirectorySeparator(Application.PersistentFolder) + Path.DirectorySeparatorChar;
        string[] allowed = [engine.Host.PackagePath, .. testFiles.Select(name => engine.Folder / name)];
        Assert.All(
            Directory.GetFiles(engine.Folder.Path, "*", SearchOption.AllDirectories),
            file => Assert.True(file.StartsWith(data, StringComparison.Ordinal) || allowed.Contains(file), file));
    }
}
