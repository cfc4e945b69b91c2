namespace Packer;

/// <summary>The command line: <c>Packer CONTENT_FOLDER PACKAGE_FILE</c>.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var contentFolder, var packageFile])
        {
            Console.Error.WriteLine("usage: Packer CONTENT_FOLDER PACKAGE_FILE");
            return 2;
        }

        try
        {
            var content = ContentPacker.ReadFolder(contentFolder);
            Recordings.AddTo(content);
            AtomicFile.WriteBytes(packageFile, ContentPacker.Pack(content, TimeProvider.System.GetUtcNow().Ticks));
            return 0;
        }
        catch (Exception failure) when (failure is ContentException or IOException or UnauthorizedAccessException)
        {
            // In this form the build shows the line as one of its own errors.
            Console.Error.WriteLine($"Packer : error : {failure.Message}");
            return 1;
        }
    }
}
