namespace Orlix;

/// <summary>What the index knows of one bundle.</summary>
public sealed class ABUnit(string name, string[]? depends, string md5, int fileSize, long buildTime)
{
    /// <summary>The bundle's path below the bundle folder.</summary>
    public string abName = name;

    /// <summary>The bundles that this one needs; null rather than empty.</summary>
    public string[]? abDepends = depends is [] ? null : depends;

    public string md5 = md5;
    public long buildTime = buildTime;
    public int fileSize = fileSize;

    public override string ToString() =>
        FormattableString.Invariant($"ABName:{abName}<{md5}>-<{buildTime}>-<{fileSize}B>")
        + string.Concat((abDepends ?? []).Select(dependency => " #:" + dependency));
}
