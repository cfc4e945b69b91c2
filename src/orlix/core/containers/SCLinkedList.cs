namespace Orlix;

/// <summary>Is shown each element of an <see cref="SCLinkedList{T}"/>.</summary>
public interface IListVisitor<T>
{
    void Visit(T data);
}

/// <inheritdoc cref="IListVisitor{T}"/>
public delegate void ListVisitorDelegate<T>(T data);

/// <summary>A singly linked list that knows only its head: whatever concerns the tail walks the whole list.</summary>
public class SCLinkedList<T>
{
    private ListNode<T>? m_HeadNode;

    public ListNode<T>? HeadNode => m_HeadNode;

    public ListNode<T>? TailNode => Nodes().LastOrDefault();

    public T? HeadData => m_HeadNode == null ? default : m_HeadNode.Data;

    public T? TailData => TailNode is { } tail ? tail.Data : default;

    public bool IsEmpty => m_HeadNode == null;

    public void InsertHead(T data) => m_HeadNode = new ListNode<T> { Data = data, Next = m_HeadNode };

    public void InsertTail(T data)
    {
        if (TailNode is { } tail)
        {
            tail.Next = new ListNode<T> { Data = data };
        }
        else
        {
            InsertHead(data);
        }
    }

    public void RemoveHead() => m_HeadNode = m_HeadNode?.Next;

    /// <summary>Removes the element at a position; a negative position means the head.</summary>
    public bool RemoveAt(int index)
    {
        if (index <= 0)
        {
            var hadHead = !IsEmpty;
            RemoveHead();
            return hadHead;
        }

        if (Nodes().ElementAtOrDefault(index - 1) is not { Next: { } removed } previous)
        {
            return false;
        }

        previous.Next = removed.Next;
        return true;
    }

    public bool Remove(T data) => Query(data) is >= 0 and var index && RemoveAt(index);

    /// <summary>The position of the first element equal to <paramref name="data"/>, or -1.</summary>
    public int Query(T data)
    {
        foreach (var (index, node) in Nodes().Index())
        {
            if (EqualityComparer<T>.Default.Equals(node.Data, data))
            {
                return index;
            }
        }

        return -1;
    }

    public virtual void Accept(IListVisitor<T> visitor) => Accept(visitor.Visit);

    public virtual void Accept(ListVisitorDelegate<T> visitor)
    {
        foreach (var node in Nodes())
        {
            visitor(node.Data);
        }
    }

    public virtual Iterator<T> Iterator() => new LinkedListIterator(m_HeadNode);

    private IEnumerable<ListNode<T>> Nodes()
    {
        for (var node = m_HeadNode; node != null; node = node.Next)
        {
            yield return node;
        }
    }

    private sealed class LinkedListIterator(ListNode<T>? head) : Iterator<T>
    {
        private ListNode<T> m_CurrentNode = new() { Next = head };

        public bool HasNext => m_CurrentNode.Next != null;

        public T? Next => m_CurrentNode.Next is { } next ? (m_CurrentNode = next).Data : default;
    }
}
