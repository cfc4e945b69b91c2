namespace Engine;

/// <summary>Draws something in the world, outside any canvas.</summary>
public abstract class Renderer : Drawable
{
    private Material? _own;

    /// <summary>The material, which other renderers may share; none draws the plain texture.</summary>
    [Authored]
    public Material? Material { get; set; }

    /// <summary>A material of this renderer alone. The first read replaces a shared one by a copy.</summary>
    public Material? OwnMaterial
    {
        get
        {
            if (Material != _own)
            {
                Material = _own = Material?.Copy();
            }

            return _own;
        }
    }

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    internal override bool IsDrawnBy(Camera? camera) => camera is not null && camera.Sees(SceneObject.Layer);

    /// <summary>The box around world <paramref name="points"/>; without any, an empty one at the renderer's position.</summary>
    private protected Bounds Around(IEnumerable<Vector3> points)
    {
        var all = points.DefaultIfEmpty(Transform.Position).ToArray();
        return Bounds.FromCorners(all.Aggregate(Vector3.Min), all.Aggregate(Vector3.Max));
    }
}
