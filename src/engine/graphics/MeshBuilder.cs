namespace Engine;

/// <summary>The triangles of a graphic while it is being built.</summary>
public sealed class MeshBuilder
{
    /// <summary>The texture coordinates of a whole texture.</summary>
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    public Vertex this[int index]
    {
        get => _vertices[index];
        set => _vertices[index] = value;
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(Vertex vertex) => _vertices.Add(vertex);

    /// <summary>Joins three vertices, given by the order in which they were added.</summary>
    public void AddTriangle(int a, int b, int c) => _indices.AddRange([a, b, c]);

    public void AddQuad(Vertex bottomLeft, Vertex topLeft, Vertex topRight, Vertex bottomRight)
    {
        int first = _vertices.Count;
        _vertices.AddRange([bottomLeft, topLeft, topRight, bottomRight]);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Adds a quad over <paramref name="area"/> that shows the part <paramref name="uv"/> of the texture.</summary>
    public void AddQuad(Rect area, Color color, Rect uv)
    {
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex Corner(int x, int y) => new(
            new Vector3(area.X + (x * area.Width), area.Y + (y * area.Height), 0),
            color,
            new Vector2(uv.X + (x * uv.Width), uv.Y + (y * uv.Height)));
    }

    /// <summary>
    /// Fills <paramref name="stream"/> with three vertices for each triangle. A quad gives BL, TL, TR, TR, BR, BL.
    /// </summary>
    public void GetTriangles(List<Vertex> stream)
    {
        stream.Clear();
        foreach (int index in _indices)
        {
            stream.Add(_vertices[index]);
        }
    }

    /// <summary>Replaces the mesh by <paramref name="stream"/>, three vertices for each triangle.</summary>
    public void SetTriangles(List<Vertex> stream)
    {
        Clear();
        _vertices.AddRange(stream);
        for (int i = 0; i + 2 < stream.Count; i += 3)
        {
            AddTriangle(i, i + 1, i + 2);
        }
    }
}
