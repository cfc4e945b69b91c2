/// <summary>A value that other nodes refer to by its id.</summary>
public class GraphNode<T>
{
    public GraphNode() { }

    public GraphNode(string? id, T? value) => (Id, Value) = (id, value);

    public string? Id { get; set; }

    public T? Value { get; set; }
}
