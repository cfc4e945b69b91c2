namespace Lunetra.Game;

/// <summary>Draws a polyline. The texture's two halves are its start and end caps, and the middle column its body.</summary>
/// <remarks>After changing a field or a point, call <see cref="Graphic.MarkDirty"/> to have it drawn.</remarks>
public sealed class UILineRenderer : Graphic
{
    // In the points' own units, whatever those are.
    private const float CapLength = 24;

    private static readonly Vector2[] s_StartUvs = [new(0, 0), new(0, 1), new(0.5f, 1), new(0.5f, 0)];
    private static readonly Vector2[] s_BodyUvs = [new(0.5f, 0), new(0.5f, 1), new(0.5f, 1), new(0.5f, 0)];
    private static readonly Vector2[] s_EndUvs = [new(0.5f, 0), new(0.5f, 1), new(1, 1), new(1, 0)];

    public float LineThickness = 2;
    public bool UseMargins;

    /// <summary>Taken off the points' scale; half of it is added to their offset.</summary>
    public Vector2 Margin;

    /// <summary>Measured from the rectangle's bottom-left corner.</summary>
    public List<Vector2>? Points;

    /// <summary>The points are fractions of the rectangle's size.</summary>
    public bool relativeSize;

    [Authored] private Texture? m_Texture;
    [Authored] private Rect m_UVRect = MeshBuilder.WholeTexture;

    public Texture? texture
    {
        get => m_Texture;
        set => Change(ref m_Texture, value);
    }

    public override Texture MainTexture => m_Texture ?? Texture.White;

    /// <summary>Kept for callers; the line always uses the whole texture.</summary>
    public Rect uvRect
    {
        get => m_UVRect;
        set => Change(ref m_UVRect, value);
    }

    /// <summary>Zero, and deaf to writes, while there are fewer than two points.</summary>
    public Vector2 lastPoint
    {
        get => Points is [_, .., var last] ? last : Vector2.Zero;
        set
        {
            if (Points is { Count: >= 2 })
            {
                Points[^1] = value;
            }
        }
    }

    public void ResetPoints()
    {
        Points?.Clear();
        Points = [Vector2.Zero, Vector2.Zero];
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        if (Points is not { Count: >= 2 })
        {
            Points = [Vector2.Zero, Vector2.Zero];
        }

        mesh.Clear();
        var path = PlaceWithCaps(Points);
        var half = new Vector2(0, LineThickness / 2);
        Vector2[] previous = [];
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            var angles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
            Vector2[] corners =
            [
                RotatePointAroundPivot(from - half, from, angles),
                RotatePointAroundPivot(from + half, from, angles),
                RotatePointAroundPivot(to + half, to, angles),
                RotatePointAroundPivot(to - half, to, angles),
            ];
            if (i > 1)
            {
                AddQuad(mesh, [previous[2], previous[3], corners[0], corners[1]], s_BodyUvs);
            }

            AddQuad(mesh, corners, i == 1 ? s_StartUvs : i == path.Length - 1 ? s_EndUvs : s_BodyUvs);
            previous = corners;
        }
    }

    private static Vector2 RotatePointAroundPivot(Vector2 point, Vector2 pivot, Vector3 angles) =>
        pivot + Vector2.Transform(point - pivot, Maths.Rotation(angles));

    /// <summary>The points in the rectangle's space, with one more inside each end, where the cap meets the body.</summary>
    private Vector2[] PlaceWithCaps(List<Vector2> points)
    {
        var margin = UseMargins ? Margin : Vector2.Zero;
        var scale = (relativeSize ? RectTransform.Rect.Size : Vector2.One) - margin;
        var offset = RectTransform.Rect.Min + (margin / 2);
        Vector2[] path =
        [
            points[0],
            points[0] + ((points[1] - points[0]).Normalized * CapLength),
            .. points[1..^1],
            points[^1] - ((points[^1] - points[^2]).Normalized * CapLength),
            points[^1],
        ];
        return Array.ConvertAll(path, point => (point * scale) + offset);
    }

    private void AddQuad(MeshBuilder mesh, Vector2[] corners, Vector2[] uvs)
    {
        var quad = SetVbo(mesh, corners, uvs);
        mesh.AddQuad(quad[0], quad[1], quad[2], quad[3]);
    }

    /// <summary>The vertices of one quad, in the graphic's colour. The mesh is left as it is.</summary>
    private Vertex[] SetVbo(MeshBuilder mesh, Vector2[] corners, Vector2[] uvs) =>
        [.. corners.Zip(uvs, (corner, uv) => new Vertex(corner.WithZ(0), Color, uv))];
}
