namespace Engine;

/// <summary>A renderer that draws one mesh, which it rebuilds only when the mesh's source has changed.</summary>
public abstract class ShapeRenderer : Renderer
{
    private static readonly MeshBuilder Builder = new();

    private readonly Shape _shape = new();
    private (Asset? Asset, int Version) _builtFrom;

    public override Bounds Bounds =>
        Around(CurrentShape.Triangles.Select(vertex => Vector3.Transform(vertex.Position, Transform.LocalToWorld)));

    /// <summary>What the mesh is made from, with a number that changes when it does.</summary>
    private protected abstract (Asset? Asset, int Version) Source { get; }

    private protected Shape CurrentShape
    {
        get
        {
            var source = Source.Asset is { IsAlive: true } ? Source : default;
            if (source != _builtFrom)
            {
                _builtFrom = source;
                Builder.Clear();
                if (source.Asset is not null)
                {
                    FillMesh(Builder);
                }

                _shape.Set(Builder);
            }

            return _shape;
        }
    }

    private protected abstract void FillMesh(MeshBuilder mesh);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _shape.Release();
    }
}
