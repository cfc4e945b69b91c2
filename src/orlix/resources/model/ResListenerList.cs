namespace Orlix;

/// <summary>One-shot listeners of a load, which may be added and removed while they are being told.</summary>
internal sealed class ResListenerList
{
    // The first list waits for the next notification; each further one is being told, the innermost last.
    private readonly List<List<Action<bool, IRes>>> m_Lists = [[]];

    public void Add(Action<bool, IRes> listener) => m_Lists[0].Add(listener);

    /// <summary>Takes out the last equal entry, also from a notification that has not reached it yet.</summary>
    public void Remove(Action<bool, IRes>? listener)
    {
        foreach (var list in m_Lists)
        {
            int index = list.LastIndexOf(listener!);
            if (index >= 0)
            {
                list.RemoveAt(index);
                return;
            }
        }
    }

    public void Clear() => m_Lists[0].Clear();

    public void Notify(bool result, IRes res)
    {
        var detached = m_Lists[0];
        if (detached.Count == 0)
        {
            return;
        }

        m_Lists[0] = [];
        m_Lists.Add(detached);
        try
        {
            while (detached.Count > 0)
            {
                var listener = detached[0];
                detached.RemoveAt(0);
                listener(result, res);
            }
        }
        finally
        {
            m_Lists.Remove(detached);
        }
    }
}
