namespace Tests;

/// <summary>The real disk, except that its n-th operation fails. It replaces a static, so use it in isolated tests only.</summary>
public sealed class FailingDisk(int failingOperation) : Disk
{
    private int _operations;

    public bool HasFailed => _operations >= failingOperation;

    /// <summary>
    /// Runs <paramref name="arrange"/>, <paramref name="write"/> and <paramref name="check"/> with the write's first operation
    /// failing, then its second, and so on until a write meets no failure. The check learns whether the write met one.
    /// </summary>
    public static void FailEachOperation(Action arrange, Action write, Action<bool> check)
    {
        for (var operation = 1; ; operation++)
        {
            arrange();
            var disk = new FailingDisk(operation);
            AtomicFile.Disk = disk;
            try
            {
                write();
            }
            finally
            {
                AtomicFile.Disk = new Disk();
            }

            check(disk.HasFailed);
            if (!disk.HasFailed)
            {
                Assert.True(operation > 1, "The write did not go through AtomicFile.");
                return;
            }
        }
    }

    public override void CreateFolder(string path)
    {
        Count();
        base.CreateFolder(path);
    }

    public override FileStream CreateFile(string path)
    {
        Count();
        return new FailingFile(path, this);
    }

    public override void Flush(FileStream file)
    {
        Count();
        base.Flush(file);
    }

    public override void Rename(string from, string to)
    {
        Count();
        base.Rename(from, to);
    }

    public override void Delete(string path)
    {
        Count();
        base.Delete(path);
    }

    private void Count()
    {
        if (++_operations == failingOperation)
        {
            throw new IOException("No space left on device");
        }
    }

    /// <summary>A file whose failing write stops half-way, as it does on a full disk.</summary>
    private sealed class FailingFile(string path, FailingDisk disk) : FileStream(path, FileMode.CreateNew)
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, count / 2);
            disk.Count();
            base.Write(buffer, offset + (count / 2), count - (count / 2));
        }
    }
}
