namespace Orlix;

/// <summary>
/// Cuts an image into a grid of cells, anew in every frame, and offers the formula that curls such a grid like a page.
/// </summary>
public class TestMeshEffect : MeshModifier
{
    public Vector3 m_RightBottomPos;
    public Image? m_Image;

    /// <summary>The height of the cone's apex.</summary>
    public float Y;

    public Vector3 apex;

    /// <summary>The cone's half angle, in radians. At a right angle the page lies flat.</summary>
    public float theta;

    public float rho;
    private List<Vertex>? m_VertexList;
    public int m_CountX;
    public int m_CountY;

    public override void Modify(MeshBuilder mesh)
    {
        apex = new Vector3(0, Y, 0);
        m_VertexList ??= ListPool<Vertex>.Allocate();
        mesh.GetTriangles(m_VertexList);
        if (m_VertexList.Count < 4 || m_CountY < 1)
        {
            return;
        }

        var (bottomLeft, topLeft, topRight) = (m_VertexList[0].Position, m_VertexList[1].Position, m_VertexList[2].Position);
        var size = new Vector2(topRight.X - topLeft.X, topLeft.Y - bottomLeft.Y);
        m_VertexList.Clear();
        for (var j = 0; j < m_CountY; j++)
        {
            for (var i = 0; i < m_CountX; i++)
            {
                m_VertexList.AddRange([At(i, j), At(i, j + 1), At(i + 1, j + 1), At(i + 1, j + 1), At(i + 1, j), At(i, j)]);
            }
        }

        mesh.SetTriangles(m_VertexList);

        Vertex At(int column, int row)
        {
            var uv = new Vector2((float)column / m_CountX, (float)row / m_CountY);
            return new Vertex((bottomLeft.XY + uv * size).WithZ(0), Color.White, uv);
        }
    }

    /// <summary>Where the point (x, y) of a page comes to lie when the page is wrapped round the cone.</summary>
    public Vector3 CurlTurn(float x, float y)
    {
        var (sin, cos) = MathF.SinCos(theta);
        var fromApex = float.Hypot(x, y - apex.Y);
        var radius = fromApex * sin;
        var beta = MathF.Asin(x / fromApex) / sin;
        var lift = radius * (1 - MathF.Cos(beta));
        return new Vector3(radius * MathF.Sin(beta), fromApex + apex.Y - lift * sin, lift * cos);
    }

    protected override void OnCreated() => m_Image = Find<Image>();

    protected override void OnFrame() => m_Image?.MarkDirty();

    protected override void OnDestroyed()
    {
        ListPool<Vertex>.Recycle(m_VertexList);
        m_VertexList = null;
    }
}
