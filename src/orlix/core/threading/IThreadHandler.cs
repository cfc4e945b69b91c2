namespace Orlix;

/// <summary>A thread that takes work from any other. Of the items posted between two drains, the newest runs first.</summary>
public interface IThreadHandler
{
    void PostTask(IThreadTask task);

    void PostAction(Action action);
}
