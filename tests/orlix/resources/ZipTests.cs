/*
 * Checks that an archive is unpacked whole or not at all, both by the worker that reports progress
 * and by the direct call. Archive builds the bytes in memory, giving each file the text "in " plus
 * its name, and Unzip runs the worker and collects its reports in order. Written then reads back
 * what reached the disk, so comparing texts shows which entries were unpacked.
 */
using System.IO.Compression;
using Orlix;

namespace Tests.Resources;

public sealed class ZipTests : IDisposable
{
    private readonly Headless _headless = new();

    private string Output => _headless.Folder / "deep/out";

    /// <summary>
    /// Searches the parent of the output folder, so a file that climbs one level out is seen too.
    /// GetFiles throws on a missing folder, hence the check first.
    /// </summary>
    private string[] Written => Directory.Exists(_headless.Folder / "deep")
        ? [.. Directory.GetFiles(_headless.Folder / "deep", "*", SearchOption.AllDirectories).Select(File.ReadAllText).Order()]
        : [];

    public void Dispose() => _headless.Dispose();

    [IsolatedTheory]
    [InlineData("a")]
    [InlineData("a", "empty/", "sub/b")]
    public void AnArchiveIsUnpackedOverOldFilesAndReportsItsEndOnce(params string[] entries)
    {
        AtomicFile.WriteText(Output + "/a", "old");
        var reports = Unzip(Archive(entries));

        // A second "finished" would push "1" out of the last two reports, so this also proves that
        // the end is reported once.
        Assert.Equal(["1", "finished"], reports[^2..]);
        Assert.Equal(entries.Where(name => !name.EndsWith('/')).Select(name => "in " + name), Written);
        Assert.All(entries, name => Assert.True(Path.Exists($"{Output}/{name}")));
    }

    /// <summary>
    /// The name with out-too starts with the same text as the output folder, so comparing bare path
    /// prefixes would let it through. The single dot names the output folder itself.
    /// </summary>
    [IsolatedTheory]
    [InlineData("../escaped")]
    [InlineData("../out-too/escaped")]
    [InlineData("sub/..\\..\\escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData(".")]
    public void AnEntryThatLeadsOutFailsTheWholeArchive(string name)
    {
        // The harmless entry comes first, yet it must not be written either.
        var archive = Archive("fine", name);
        Assert.Equal(["failed"], Unzip(archive).Where(report => report != "0"));
        Assert.False(ZipMgr.S.UnZipData(archive, Output));
        Assert.Empty(Written);
    }

    [IsolatedFact]
    public void DamageIsNoticedAndReplacesNothing()
    {
        var archive = Archive("a", "b");
        Assert.Equal("in a"u8, ZipMgr.S.UnZipData(archive)!);
        Assert.True(ZipMgr.S.UnZipData(archive, Output));

        // Entries are stored uncompressed, so the text can be found in the raw bytes. Flipping one
        // bit breaks the entry's checksum, while the 20-byte piece is too short to hold even one
        // entry header.
        archive[archive.AsSpan().IndexOf("in a"u8)] ^= 1;
        foreach (var damaged in (byte[][])[archive, archive[..20]])
        {
            Assert.Null(ZipMgr.S.UnZipData(damaged));
            Assert.Equal("failed", Unzip(damaged)[^1]);
        }

        Assert.Equal(["in a", "in b"], Written);
    }

    private static byte[] Archive(params string[] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes may be taken only after
        // this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name, CompressionLevel.NoCompression).Open());
                writer.Write(name.EndsWith('/') ? "" : "in " + name);
            }
        }

        return bytes.ToArray();
    }

    private List<string> Unzip(byte[] archive)
    {
        var (path, reports) = (_headless.Folder / "archive.zip", new List<string>());
        File.WriteAllBytes(path, archive);
        var worker = ZipMgr.S.UnZip(
            path, Output, (_, _) => reports.Add("finished"), (_, _, _) => reports.Add("failed"),
            (_, _, share) => reports.Add($"{share}"));
        _headless.AwaitOutside(() => worker.isFinish);
        // Further steps give a late or repeated report the chance to show up.
        _headless.Step(3);
        return reports;
    }
}
