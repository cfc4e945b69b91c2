namespace Orlix;

/// <summary>Work that a thread's queue runs again and again until it is done.</summary>
public interface IThreadTask
{
    /// <summary>Does some of the work. True when it is all done.</summary>
    bool Execute();

    /// <summary>Delivers the result, on the thread that it was handed back to.</summary>
    void ProcessResult();
}
