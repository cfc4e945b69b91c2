/*
 * Checks that AtomicFile replaces a file completely or not at all, whether the disk fails, the
 * writer throws, two writers overlap, or an earlier run left a draft. Each test writes into a
 * temporary folder and then looks at the content of the target, and often at the list of files,
 * since no draft may stay behind.
 */
namespace Tests.Platform;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Target => _folder / "save";

    public void Dispose() => _folder.Dispose();

    [IsolatedFact]
    public void WhicheverOperationFailsTheFileIsOldOrNewAndTheCallerKnowsWhich()
    {
        Exception? failure = null;
        FailingDisk.FailEachOperation(
            arrange: () => File.WriteAllText(Target, "old"),
            write: () => failure = Record.Exception(() => AtomicFile.WriteText(Target, "new é")),
            check: failed =>
            {
                Assert.Equal(failed, failure is IOException);
                // Compares bytes, not text, so a byte order mark before "new é" would fail as
                // well.
                Assert.Equal(failed ? "old"u8.ToArray() : "new é"u8.ToArray(), File.ReadAllBytes(Target));
                Assert.Equal([Target], Directory.GetFiles(_folder.Path));
            });
    }

    [Fact]
    public void AWriterMayCloseItsStreamAndOneThatThrowsChangesNothing()
    {
        // Neither folder exists yet, so Write has to create them.
        var path = _folder / "new/folder/save";
        AtomicFile.Write(path, stream =>
        {
            // Disposing the writer also closes the stream, and Write must still be able to finish
            // the file.
            using var writer = new StreamWriter(stream);
            writer.Write("kept");
        });

        // The writer's own exception reaches the caller, and the byte already written is dropped.
        Assert.Throws<FormatException>(() => AtomicFile.Write(path, stream =>
        {
            stream.WriteByte(1);
            throw new FormatException();
        }));
        Assert.Equal("kept", File.ReadAllText(path));
    }

    [Fact]
    public void TwoWritersAtOnceBothSucceedAndNeverMix()
    {
        AtomicFile.Write(Target, slow =>
        {
            slow.Write("slow "u8);
            // Runs from start to end while the outer write is still open, so the two need separate
            // drafts, and this one must not sweep away the other's. The outer write finishes last
            // and wins.
            AtomicFile.WriteText(Target, "a quick writer in between");
            Assert.Equal("a quick writer in between", File.ReadAllText(Target));
            slow.Write("writer"u8);
        });

        Assert.Equal("slow writer", File.ReadAllText(Target));
    }

    [Fact]
    public void ADraftLeftByACrashIsSweptAway()
    {
        var draft = Target + ".0123.draft";
        File.WriteAllText(draft, "half");
        // The old write time sets this draft apart from one that is still being written.
        File.SetLastWriteTimeUtc(draft, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        AtomicFile.WriteText(Target, "whole");

        Assert.Equal([Target], Directory.GetFiles(_folder.Path));
    }
}
