namespace Orlix;

/// <summary>Has another task deliver its result on the thread that runs this one.</summary>
public class ResultTask(IThreadTask task) : AbstractTask
{
    private readonly IThreadTask m_Task = task;

    public override bool Execute()
    {
        m_Task.ProcessResult();
        return true;
    }
}
