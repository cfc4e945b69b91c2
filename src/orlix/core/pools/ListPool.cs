namespace Orlix;

/// <summary>Spare lists, shared by all users of an element type. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> m_CacheStack = new();

    /// <summary>An empty list.</summary>
    public static List<T> Allocate() => m_CacheStack.TryPop(out var list) ? list : [];

    /// <summary>Empties and keeps a list. Return each list once: a second return is not detected.</summary>
    public static void Recycle(List<T>? list)
    {
        if (list != null)
        {
            list.Clear();
            m_CacheStack.Push(list);
        }
    }
}
