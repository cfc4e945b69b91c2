namespace Orlix;

/// <summary>An element of a <see cref="BinaryHeap{T}"/>.</summary>
public interface IBinaryHeapElement
{
    float sortScore { get; }

    /// <summary>The element's slot. The heap writes it whenever it places the element.</summary>
    int heapIndex { set; }

    /// <summary>Has <paramref name="heap"/> place the element anew. The owner calls it after changing the score.</summary>
    void RebuildHeap<T>(BinaryHeap<T> heap)
        where T : IBinaryHeapElement;
}
