namespace Engine;

/// <summary>A borrowed list, for walking things whose callbacks may change the collection that they came from. Main thread only.</summary>
internal readonly struct Snapshot<T> : IDisposable
{
    private static readonly Stack<List<T>> Free = new();

    private Snapshot(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Snapshot<T> Rent() => new(Free.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Free.Push(Items);
    }
}
