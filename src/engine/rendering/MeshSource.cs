namespace Engine;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshSource : Component
{
    [Authored]
    public Mesh? Mesh { get; set; }
}
