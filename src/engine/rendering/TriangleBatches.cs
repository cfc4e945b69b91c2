using SkiaSharp;

namespace Engine;

/// <summary>A triangle stream in Skia's form: one batch for each of the two sets of texture coordinates.</summary>
/// <remarks>A flat mesh is kept in its own space. One with depth is projected and sorted here, whenever it moves.</remarks>
internal sealed class TriangleBatches
{
    private const float NearestDepth = 1e-3f;

    // A shared edge that runs exactly through pixel centres can be rounded away from both its triangles, which leaves a seam.
    private static readonly SKMatrix TieBreaker = SKMatrix.CreateTranslation(0.003f, 0.003f);

    private readonly List<(SKVertices Triangles, int UvSet, SKMatrix UvToMesh)> _batches = [];
    private bool _isBuilt;
    private Matrix4x4? _projectedBy;

    public void Clear()
    {
        foreach (var batch in _batches)
        {
            batch.Triangles.Dispose();
        }

        _batches.Clear();
        _isBuilt = false;
    }

    public void Draw(
        in View view, List<Vertex> stream, in Matrix4x4 place, bool atRest, Texture texture, Material? material, Color color)
    {
        if (!_isBuilt || (_projectedBy is { } old && old != place))
        {
            Build(stream, place, view.SortsTriangles);
        }

        var meshToPixels = _projectedBy is null ? place.ToPlane() : SKMatrix.Identity;
        view.Canvas.SetMatrix(meshToPixels.PostConcat(TieBreaker));
        foreach (var (triangles, uvSet, uvToMesh) in _batches)
        {
            // Second coordinates point into the material's own textures, so the main one need not be rasterised for them.
            var placement = new Placement(meshToPixels.PreConcat(uvToMesh), atRest && _projectedBy is null);
            var shader = Brush.ShaderOf(view, placement, uvSet == 0 ? texture : Texture.White, material, uvSet);
            if (uvSet == 0 || material is { HasEffect: true })
            {
                Brush.DrawTriangles(view.Canvas, triangles, shader, color);
            }
        }
    }

    private static List<Vertex[]> Project(IEnumerable<Vertex[]> triangles, Matrix4x4 place, bool sort)
    {
        var seen = triangles
            .Where(triangle => triangle.All(vertex => Vector4.Transform(vertex.Position, place).W > NearestDepth))
            .Select(triangle => Array.ConvertAll(triangle, vertex =>
            {
                var point = Vector4.Transform(vertex.Position, place);
                return vertex with { Position = new Vector3(point.X / point.W, point.Y / point.W, point.Z) };
            }));
        return [.. sort ? seen.OrderByDescending(triangle => triangle.Sum(vertex => vertex.Position.Z)) : seen];
    }

    private static Vector2 UvOf(Vertex vertex, int uvSet) => uvSet == 0 ? vertex.Uv : vertex.SecondUv;

    /// <summary>From texture coordinates to positions, as the first triangle that shows an area of the texture has it.</summary>
    private static SKMatrix UvToMesh(IEnumerable<Vertex[]> triangles, int uvSet)
    {
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
            if (Spanned(UvOf(a, uvSet), UvOf(b, uvSet), UvOf(c, uvSet)).TryInvert(out var fromUv)
                && Spanned(a.Position.XY, b.Position.XY, c.Position.XY) is { IsInvertible: true } toMesh)
            {
                return toMesh.PreConcat(fromUv);
            }
        }

        return SKMatrix.CreateScale(256, 256);

        static SKMatrix Spanned(Vector2 a, Vector2 b, Vector2 c) =>
            new(b.X - a.X, c.X - a.X, a.X, b.Y - a.Y, c.Y - a.Y, a.Y, 0, 0, 1);
    }

    private void Build(List<Vertex> stream, in Matrix4x4 place, bool sort)
    {
        Clear();
        _isBuilt = true;
        _projectedBy = stream.TrueForAll(vertex => vertex.Position.Z == 0) ? null : place;
        var all = _projectedBy is null ? stream.Chunk(3) : Project(stream.Chunk(3), place, sort);
        foreach (var triangles in all.GroupBy(triangle => Array.Exists(triangle, vertex => vertex.SecondUv != default) ? 1 : 0))
        {
            var vertices = triangles.SelectMany(triangle => triangle).ToArray();
            var made = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                Array.ConvertAll(vertices, vertex => new SKPoint(vertex.Position.X, vertex.Position.Y)),
                Array.ConvertAll(vertices, vertex => (SKPoint)UvOf(vertex, triangles.Key)),
                Array.ConvertAll(vertices, vertex => vertex.Color.ToSkia()));
            _batches.Add((made, triangles.Key, UvToMesh(triangles, triangles.Key)));
        }
    }
}
