namespace Orlix;

/// <summary>An element of an <see cref="SCBinarySearchTree{T}"/>. Its score must not change while it is in the tree.</summary>
public interface IBinarySearchTreeElement
{
    float SortScore { get; }
}

/// <summary>An unbalanced search tree. Equal scores go to the right, so they are visited in the order of insertion.</summary>
public class SCBinarySearchTree<T>
    where T : IBinarySearchTreeElement
{
    private const string NullMessage = "BinarySearchTree Not Support Insert Null Object";

    protected Node? m_HeadNode;

    public delegate void DataVisitor(T data);

    /// <summary>Where a node hangs from its parent.</summary>
    public enum eNodeType
    {
        kLeft = 0,
        kRight = 1,
        kRoot = 2,
    }

    public void Insert(T[] dataArray) => Array.ForEach(dataArray ?? throw new NullReferenceException(NullMessage), Insert);

    public void Insert(T data)
    {
        if (data == null)
        {
            throw new NullReferenceException(NullMessage);
        }

        Node? parent = null;
        var side = eNodeType.kRoot;
        for (var node = m_HeadNode; node != null; node = side == eNodeType.kLeft ? node.LeftChild : node.RightChild)
        {
            parent = node;
            side = data.SortScore < node.SortScore ? eNodeType.kLeft : eNodeType.kRight;
        }

        Hang(new Node(data), parent, side);
    }

    /// <summary>The node at or below <paramref name="start"/> whose data equals <paramref name="data"/>.</summary>
    public Node? Find(Node? start, T? data)
    {
        if (data == null)
        {
            return null;
        }

        var node = start;
        while (node != null && !data.Equals(node.Data))
        {
            node = data.SortScore < node.SortScore ? node.LeftChild : node.RightChild;
        }

        return node;
    }

    public void Remove(T? data)
    {
        if (data == null)
        {
            return;
        }

        if (Find(m_HeadNode, data) is not { } node)
        {
            Console.WriteLine("Not Find DeleteNode");
            return;
        }

        Hang(node.RightChild ?? node.LeftChild, node.Parent, node.NodeType);
        if (node is { RightChild: { } right, LeftChild: { } left })
        {
            Hang(left, GetMinNode(right), eNodeType.kLeft);
        }
    }

    public Node GetMinNode(Node start)
    {
        while (start.LeftChild != null)
        {
            start = start.LeftChild;
        }

        return start;
    }

    /// <summary>Visits the elements by ascending score.</summary>
    public void Accept(DataVisitor visitor)
    {
        for (var iterator = new BinarySearchTreeIterator(m_HeadNode); iterator.HasNext;)
        {
            visitor(iterator.Next!);
        }
    }

    public virtual Iterator<T> Iterator() => new BinarySearchTreeIterator(m_HeadNode);

    private void Hang(Node? node, Node? parent, eNodeType side)
    {
        node?.SetParent(parent, side);
        if (parent == null)
        {
            m_HeadNode = node;
        }
        else if (side == eNodeType.kLeft)
        {
            parent.LeftChild = node;
        }
        else
        {
            parent.RightChild = node;
        }
    }

    /// <summary>One element with its links.</summary>
    public class Node(T data)
    {
        private readonly T m_Data = data;
        private Node? m_Parent;
        private eNodeType m_NodeType;

        public Node? LeftChild { get; set; }

        public Node? RightChild { get; set; }

        public Node? Parent => m_Parent;

        public eNodeType NodeType => m_NodeType;

        public T Data => m_Data;

        public float SortScore => Data.SortScore;

        public bool IsLeaf() => LeftChild == null && RightChild == null;

        public void SetParent(Node? parent, eNodeType nodeType) => (m_Parent, m_NodeType) = (parent, nodeType);
    }

    private sealed class BinarySearchTreeIterator(Node? head) : Iterator<T>
    {
        private readonly SCStack<Node> m_Stack = new();
        private Node? m_Current = head;

        public bool HasNext => m_Current != null || !m_Stack.IsEmpty;

        public T? Next
        {
            get
            {
                for (; m_Current != null; m_Current = m_Current.LeftChild)
                {
                    m_Stack.Push(m_Current);
                }

                var node = m_Stack.Pop();
                m_Current = node?.RightChild;
                return node == null ? default : node.Data;
            }
        }
    }
}
