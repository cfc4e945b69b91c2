namespace Orlix;

/// <summary>Base of tasks that work on one thread and deliver their result on <paramref name="sourceThread"/>.</summary>
public class CalculateResultTask(IThreadHandler? sourceThread) : AbstractTask
{
    private readonly IThreadHandler? m_SourceThread = sourceThread;

    /// <summary>Call when the work is finished: the source thread then runs <see cref="AbstractTask.ProcessResult"/>.</summary>
    public void SendResult() => m_SourceThread?.PostTask(new ResultTask(this));
}
