namespace Engine;

/// <summary>The triangles of a model. The arrays are replaced, not edited, to change it.</summary>
public sealed class Mesh : SettingsAsset
{
    /// <summary>A mesh that is written in place has no file to be named after.</summary>
    [Authored]
    public override string Name { get; set; } = "";

    [Authored]
    public Vector3[] Positions { get; set => Change(ref field, value); } = [];

    /// <summary>Three indices of positions for each triangle.</summary>
    [Authored]
    public int[] Triangles { get; set => Change(ref field, value); } = [];

    /// <summary>The texture coordinates of each position; may be empty.</summary>
    [Authored]
    public Vector2[] Uvs { get; set => Change(ref field, value); } = [];

    /// <summary>The colour of each position; white where there is none.</summary>
    [Authored]
    public Color[] Colors { get; set => Change(ref field, value); } = [];

    internal int Version { get; private set; }

    internal void AddTo(MeshBuilder mesh)
    {
        for (int i = 0; i < Positions.Length; i++)
        {
            mesh.AddVertex(
                new Vertex(Positions[i], i < Colors.Length ? Colors[i] : Color.White, i < Uvs.Length ? Uvs[i] : default));
        }

        for (int i = 0; i + 2 < Triangles.Length; i += 3)
        {
            mesh.AddTriangle(Triangles[i], Triangles[i + 1], Triangles[i + 2]);
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Version++;
    }
}
