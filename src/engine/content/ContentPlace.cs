namespace Engine;

/// <summary>A spot in a content file, for error messages: the file, then object names, component and field.</summary>
internal readonly record struct ContentPlace(string File, string Path = "")
{
    public static ContentPlace operator /(ContentPlace place, string step) =>
        place with { Path = place.Path.Length == 0 ? step : $"{place.Path}/{step}" };

    public ContentException Fault(string problem, Exception? cause = null) =>
        new(File, Path.Length == 0 ? problem : $"at {Path}: {problem}", cause);
}
