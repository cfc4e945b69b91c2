namespace Offline;

/// <summary>A read-only list or set.</summary>
public sealed class JavaList(object?[] items)
{
    public int size() => items.Length;

    public object? get(int index) => items[index];

    public object?[] toArray() => [.. items];
}
