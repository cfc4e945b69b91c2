using System.Text;

namespace Engine;

/// <summary>Writes files so that, whatever fails and whenever, a reader finds the old content or the new, whole.</summary>
/// <remarks>
/// The content goes to a draft beside the file, is flushed to disk and then takes the file's name in one rename. Every write has
/// a draft of its own, so threads and processes may write one file at once: the last rename wins. Missing folders are created.
/// A failure reaches the caller as the <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> that caused it.
/// </remarks>
public static class AtomicFile
{
    private const string DraftExtension = ".draft";

    // No write takes this long, so a draft of this age was left by a crash and is not another process's work in progress.
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromHours(1);

    public static Disk Disk { get; set; } = new();

    /// <summary>Writes UTF-8 without a byte order mark.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>Stores what the callback puts into the stream, which it may close. If it throws, nothing changes.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        path = Path.GetFullPath(path);
        Disk.CreateFolder(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}{DraftExtension}";
        try
        {
            using (var file = Disk.CreateFile(draft))
            {
                write(new BorrowedStream(file));

                // Flush before the rename: after a power cut the new name must never point at an empty file.
                Disk.Flush(file);
            }

            Disk.Rename(draft, path);
        }
        catch
        {
            Tidy(() => Disk.Delete(draft));
            throw;
        }

        Tidy(() => DeleteAbandonedDrafts(new FileInfo(path)));
    }

    /// <summary>Moves a file that cannot be read out of the way, to a name that replaces nothing, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = FormattableString.Invariant($"{path}.damaged{number}");
        }

        Disk.Rename(path, aside);
        return aside;
    }

    private static void DeleteAbandonedDrafts(FileInfo written)
    {
        foreach (var draft in written.Directory!.GetFiles($"{written.Name}.*{DraftExtension}"))
        {
            if (written.LastWriteTimeUtc - draft.LastWriteTimeUtc > AbandonedAfter)
            {
                Disk.Delete(draft.FullName);
            }
        }
    }

    private static void Tidy(Action cleanUp)
    {
        try
        {
            cleanUp();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft left behind harms nothing, and must not change the outcome of the write.
        }
    }
}
