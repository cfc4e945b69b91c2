namespace Tests;

/// <summary>The folders of the working copy that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    /// <summary>Where tests leave pictures and sounds for a person to look at.</summary>
    public static string Artifacts => Directory.CreateDirectory(Path.Combine(Root, "artifacts")).FullName;

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Lunetra.slnx")) ? folder : FindRoot(Directory.GetParent(folder)!.FullName);
}
