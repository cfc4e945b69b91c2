namespace Orlix;

/// <summary>A collection of meshes with distinct names.</summary>
public class MeshHolder : SettingsAsset
{
    [Authored] private List<Mesh>? m_MeshList;
    private Dictionary<string, Mesh>? m_MeshMap;

    public bool isEmpty => m_MeshList is not { Count: > 0 };

    private Dictionary<string, Mesh> meshMap => m_MeshMap ??= BuildMap();

    public Mesh? Find(string? name) => name is null ? null : meshMap.GetValueOrDefault(name);

    /// <summary>Does nothing when the holder has a mesh of that name.</summary>
    public void AddMesh(Mesh mesh)
    {
        if (meshMap.TryAdd(mesh.Name, mesh))
        {
            (m_MeshList ??= []).Add(mesh);
        }
    }

    public void ClearAllMesh()
    {
        m_MeshMap?.Clear();
        m_MeshList?.Clear();
    }

    // Of two meshes given the same name, the first is the one found.
    private Dictionary<string, Mesh> BuildMap()
    {
        var map = new Dictionary<string, Mesh>();
        m_MeshList?.ForEach(mesh => map.TryAdd(mesh.Name, mesh));
        return map;
    }
}
