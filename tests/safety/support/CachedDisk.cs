namespace Tests.Safety;

/// <summary>The real disk, except that it does not wait for the medium: for tests that write thousands of files.</summary>
public sealed class CachedDisk : Disk
{
    public override void Flush(FileStream file) => file.Flush();
}
