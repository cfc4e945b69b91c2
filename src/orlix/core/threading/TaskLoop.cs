namespace Orlix;

/// <summary>A double-buffered queue that any thread may post to and one thread drains, newest item first.</summary>
public class TaskLoop
{
    private readonly Lock m_Lock = new();
    private readonly List<IThreadTask> m_AddTaskList = [];
    private readonly List<IThreadTask> m_TaskList = [];
    private readonly List<Action> m_AddActionList = [];
    private readonly List<Action> m_ActionList = [];

    public void PostTask(IThreadTask task) => Post(m_AddTaskList, task);

    public void PostAction(Action action) => Post(m_AddActionList, action);

    /// <summary>Runs the actions, then the tasks. What is posted meanwhile waits for the next drain.</summary>
    /// <returns>Whether there was any work.</returns>
    /// <remarks>An item that throws is dropped. Its exception ends the drain, and the other items wait for the next.</remarks>
    public bool OnceLoop()
    {
        var hadActions = Drain(m_AddActionList, m_ActionList, static action =>
        {
            action();
            return true;
        });
        var hadTasks = Drain(m_AddTaskList, m_TaskList, static task => task.Execute());
        return hadActions || hadTasks;
    }

    private void Post<T>(List<T> posted, T item)
    {
        lock (m_Lock)
        {
            posted.Add(item);
        }
    }

    private bool Drain<T>(List<T> posted, List<T> working, Func<T, bool> run)
    {
        if (posted.Count > 0)
        {
            lock (m_Lock)
            {
                working.AddRange(posted);
                posted.Clear();
            }
        }

        var count = working.Count;
        for (var i = count - 1; i >= 0; i--)
        {
            var drop = true;
            try
            {
                drop = run(working[i]);
            }
            finally
            {
                if (drop)
                {
                    working.RemoveAt(i);
                }
            }
        }

        return count > 0;
    }
}
