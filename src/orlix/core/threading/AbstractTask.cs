namespace Orlix;

/// <summary>Base of tasks: done at once, with no result.</summary>
public class AbstractTask : IThreadTask
{
    public virtual bool Execute() => true;

    public virtual void ProcessResult()
    {
    }
}
