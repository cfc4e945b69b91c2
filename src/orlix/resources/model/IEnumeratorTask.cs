using System.Collections;

namespace Orlix;

/// <summary>A loading routine that <see cref="ResMgr"/> runs under its cap.</summary>
public interface IEnumeratorTask
{
    /// <summary>The routine must call <paramref name="finishCallback"/> exactly once, or it keeps its place for ever.</summary>
    IEnumerator StartIEnumeratorTask(Action finishCallback);
}
