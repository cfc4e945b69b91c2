namespace Engine;

/// <summary>The file operations of which a safe write is made. A subclass can watch them, or make one of them fail.</summary>
public class Disk
{
    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Opens a new file for writing; fails if the name is taken.</summary>
    public virtual FileStream CreateFile(string path) => new(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);

    /// <summary>Returns when what was written is on the medium, not merely in the system's cache.</summary>
    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Gives a file a new name in one step, replacing the file that had it.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);
}
