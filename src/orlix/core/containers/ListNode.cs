namespace Orlix;

/// <summary>A link of an <see cref="SCLinkedList{T}"/>.</summary>
public class ListNode<T>
{
    public T Data { get; set; } = default!;

    public ListNode<T>? Next { get; set; }
}
