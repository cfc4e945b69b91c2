namespace Orlix;

/// <summary>Stretches a graphic's quad onto four points: bottom left, top left, top right, bottom right.</summary>
public class UIMeshModify : MeshModifier
{
    /// <summary>Where the four corners stand in a quad's triangle stream.</summary>
    private static readonly int[] s_Corners = [0, 1, 2, 4];

    /// <summary>In the graphic's own space. After a change, mark the graphic dirty.</summary>
    public Vector3[]? m_BindPos;

    public Graphic? m_GraphicTarget;
    public bool m_Debug;

    public override void Modify(MeshBuilder mesh)
    {
        if (m_BindPos is not { Length: > 3 })
        {
            return;
        }

        var stream = ListPool<Vertex>.Allocate();
        mesh.GetTriangles(stream);
        if (stream.Count > s_Corners[^1])
        {
            mesh.Clear();
            for (var i = 0; i < s_Corners.Length; i++)
            {
                mesh.AddVertex(new Vertex(m_BindPos[i], Color.White, stream[s_Corners[i]].Uv));
            }

            mesh.AddTriangle(0, 1, 2);
            mesh.AddTriangle(0, 2, 3);
        }

        ListPool<Vertex>.Recycle(stream);
    }
}
