namespace Orlix;

/// <summary>Has another task deliver its result on the thread that runs this one.</summary>
public class ResultTask(IThreadTask task) : AbstractTask
{
    public override bool Execute()
    {
        task.ProcessResult();
        return true;
    }
}
