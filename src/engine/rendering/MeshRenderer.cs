namespace Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshSource"/>, unlit, with its material's texture and colour.</summary>
public sealed class MeshRenderer : ShapeRenderer
{
    private protected override (Asset? Asset, int Version) Source => (Mesh, Mesh?.Version ?? 0);

    private Mesh? Mesh => Find<MeshSource>()?.Mesh;

    internal override void Draw(in View view)
    {
        var texture = Material?.Texture is { IsAlive: true } own ? own : Texture.White;
        CurrentShape.Draw(view, Transform.LocalToWorld, texture, Material, Color.White);
    }

    private protected override void FillMesh(MeshBuilder mesh) => Mesh!.AddTo(mesh);
}
