namespace Orlix;

/// <summary>Which score is on top of a <see cref="BinaryHeap{T}"/>.</summary>
public enum eBinaryHeapSortMode
{
    kMin = 0,
    kMax = 1,
}

/// <summary>How a <see cref="BinaryHeap{T}"/> takes in an array.</summary>
public enum eBinaryHeapBuildMode
{
    /// <summary>Insert the elements one by one.</summary>
    kNLog = 1,

    /// <summary>Append them all, then restore the order once.</summary>
    kN = 2,
}

/// <summary>A heap whose elements know their slots, so that any of them can be moved or removed. The root is slot 1.</summary>
public class BinaryHeap<T>
    where T : IBinaryHeapElement
{
    private const float m_GrowthFactor = 1.6f;
    private const int MaxSize = 1 << 30;
    private const int ClearedSize = 10;
    private const string NullMessage = "BinaryHeap Not Support Insert Null Object";

    private T?[] m_Array;

    // Each slot's score, so that sifting through a large heap does not fetch every element that it passes from memory.
    private float[] m_Scores;
    private int m_LastChildIndex;
    private eBinaryHeapSortMode m_SortMode;

    public BinaryHeap(int minSize, eBinaryHeapSortMode sortMode)
    {
        m_Array = new T[minSize];
        m_Scores = new float[minSize];
        m_SortMode = sortMode;
    }

    public BinaryHeap(T[] dataArray, eBinaryHeapSortMode sortMode)
        : this((dataArray?.Length ?? 0) + 1, sortMode)
    {
        Insert(dataArray!, eBinaryHeapBuildMode.kN);
    }

    public bool HasValue() => m_LastChildIndex > 0;

    public T? Top() => GetElement(1);

    public T? GetElement(int index) => index > m_LastChildIndex || index < 1 ? default : m_Array[index];

    public void Clear()
    {
        m_Array = new T[ClearedSize];
        m_Scores = new float[ClearedSize];
        m_LastChildIndex = 0;
    }

    /// <summary>Adds an element. It never rises above one of equal score.</summary>
    public void Insert(T element)
    {
        Append(element);
        ProcolateUp(m_LastChildIndex);
    }

    public void Insert(T[] dataArray, eBinaryHeapBuildMode buildMode)
    {
        var size = m_LastChildIndex + (dataArray ?? throw new NullReferenceException(NullMessage)).Length + 1;
        if (size >= m_Array.Length)
        {
            ResizeArray(size);
        }

        if (buildMode == eBinaryHeapBuildMode.kNLog)
        {
            Array.ForEach(dataArray, Insert);
            return;
        }

        Array.ForEach(dataArray, Append);
        SortAsCurrentMode();
    }

    public T? Pop()
    {
        var top = Top();
        RemoveAt(1);
        return top;
    }

    public void RemoveAt(int index)
    {
        if (index < 1 || index > m_LastChildIndex)
        {
            return;
        }

        var last = m_Array[m_LastChildIndex]!;
        m_Array[m_LastChildIndex--] = default;
        if (index <= m_LastChildIndex)
        {
            Place(last, index);
            RebuildAtIndex(index);
        }
    }

    /// <summary>Moves the element in a slot to where its score now belongs.</summary>
    public void RebuildAtIndex(int index)
    {
        if (GetElement(index) is not { } element)
        {
            return;
        }

        if (index > 1 && IsBetter(element.sortScore, m_Scores[index / 2]))
        {
            ProcolateUp(index);
        }
        else
        {
            ProcolateDown(index);
        }
    }

    public void Sort(eBinaryHeapSortMode sortMode)
    {
        if (m_SortMode != sortMode)
        {
            m_SortMode = sortMode;
            SortAsCurrentMode();
        }
    }

    public void SortAsCurrentMode()
    {
        for (var index = 1; index <= m_LastChildIndex; index++)
        {
            m_Scores[index] = m_Array[index]!.sortScore;
        }

        for (var index = m_LastChildIndex / 2; index >= 1; index--)
        {
            ProcolateDown(index);
        }
    }

    /// <summary>Enlarges the storage to <paramref name="newSize"/> slots, or by the usual step when that is negative.</summary>
    public void ResizeArray(int newSize)
    {
        if (newSize < 0)
        {
            newSize = Math.Max(m_Array.Length + 4, (int)MathF.Round(m_Array.Length * m_GrowthFactor));
        }

        if (newSize > MaxSize)
        {
            throw new InvalidOperationException(
                "Binary Heap Size really large (2^18). A heap size this large is probably the cause of pathfinding running in an "
                + "infinite loop. \nRemove this check (in BinaryHeap) if you are sure that it is not caused by a bug");
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(newSize, m_Array.Length);
        Array.Resize(ref m_Array, newSize);
        Array.Resize(ref m_Scores, newSize);
    }

    public void ProcolateUp(int index)
    {
        if (GetElement(index) is not { } element)
        {
            return;
        }

        for (var score = element.sortScore; index > 1 && IsBetter(score, m_Scores[index / 2]); index /= 2)
        {
            Move(index / 2, index);
        }

        Place(element, index);
    }

    public void ProcolateDown(int index)
    {
        if (GetElement(index) is not { } element)
        {
            return;
        }

        var score = element.sortScore;
        for (var child = index * 2; child <= m_LastChildIndex; child = index * 2)
        {
            if (child < m_LastChildIndex && IsBetter(m_Scores[child + 1], m_Scores[child]))
            {
                child++;
            }

            if (!IsBetter(m_Scores[child], score))
            {
                break;
            }

            Move(child, index);
            index = child;
        }

        Place(element, index);
    }

    private void Append(T element)
    {
        if (element == null)
        {
            throw new NullReferenceException(NullMessage);
        }

        if (m_LastChildIndex + 1 >= m_Array.Length)
        {
            ResizeArray(-1);
        }

        Place(element, ++m_LastChildIndex);
    }

    private void Place(T element, int index) => Place(element, element.sortScore, index);

    private void Move(int from, int to) => Place(m_Array[from]!, m_Scores[from], to);

    private void Place(T element, float score, int index)
    {
        element.heapIndex = index;
        (m_Array[index], m_Scores[index]) = (element, score);
    }

    private bool IsBetter(float a, float b) => m_SortMode == eBinaryHeapSortMode.kMin ? a < b : a > b;
}
