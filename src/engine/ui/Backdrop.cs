/*
 * Replaces a graphic's triangles with shifted, recoloured copies followed by the originals;
 * subclasses supply the number of copies and each one's offset.
 */
namespace Engine;

/// <summary>A modifier that puts shifted copies of the mesh, in one colour, behind it.</summary>
public abstract class Backdrop : MeshModifier
{
    /// <summary>
    /// Shared by all backdrops, so Copies and OffsetOf must not set off another Modify.
    /// </summary>
    private static readonly List<Vertex> Front = [];
    private static readonly List<Vertex> All = [];

    [Authored]
    public Color Color { get; set => Change(ref field, value); } = new(0, 0, 0, 0.5f);

    private protected abstract int Copies { get; }

    public override void Modify(MeshBuilder mesh)
    {
        mesh.GetTriangles(Front);
        All.Clear();
        for (int copy = 0; copy < Copies; copy++)
        {
            var offset = new Vector3(OffsetOf(copy), 0);
            foreach (var vertex in Front)
            {
                // Alphas multiply: a vertex at 0.5 under the default colour gives a copy at 0.25.
                All.Add(vertex with { Position = vertex.Position + offset, Color = Color with { A = Color.A * vertex.Color.A } });
            }
        }

        // The originals come last so that they cover the copies.
        All.AddRange(Front);
        mesh.SetTriangles(All);
    }

    private protected abstract Vector2 OffsetOf(int copy);
}
