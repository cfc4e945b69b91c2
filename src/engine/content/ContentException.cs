namespace Engine;

/// <summary>A file of the content is missing or faulty. The message names the file and, where there is one, the place in it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause);
