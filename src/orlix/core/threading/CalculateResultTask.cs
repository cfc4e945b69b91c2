namespace Orlix;

/// <summary>Base of tasks that work on one thread and deliver their result on <paramref name="sourceThread"/>.</summary>
public class CalculateResultTask(IThreadHandler? sourceThread) : AbstractTask
{
    /// <summary>Call when the work is finished: the source thread then runs <see cref="AbstractTask.ProcessResult"/>.</summary>
    public void SendResult() => sourceThread?.PostTask(new ResultTask(this));
}
