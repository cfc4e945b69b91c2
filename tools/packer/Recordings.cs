namespace Packer;

/// <summary>Parses the art ahead of time, so that the program does not have to.</summary>
public static class Recordings
{
    /// <summary>Adds an <see cref="SvgRecording"/> for each SVG file.</summary>
    /// <exception cref="ContentException">A file is no drawing.</exception>
    public static void AddTo(Dictionary<string, byte[]> content)
    {
        var drawings = content.Where(file => file.Key.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)).ToArray();
        foreach (var (path, svg) in drawings)
        {
            try
            {
                content[SvgRecording.PathFor(svg)] = SvgRecording.Record(svg);
            }
            catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException)
            {
                // A build machine need not have what Skia loads, and the program can do without recordings.
                Console.WriteLine("Packer : warning : Skia cannot be loaded here, so the program will start more slowly.");
                return;
            }
            catch (Exception failure)
            {
                throw new ContentException(path, failure.Message, failure);
            }
        }
    }
}
