namespace Engine;

/// <summary>A graphic that lies under a screen point.</summary>
public readonly record struct PointerHit(Graphic Graphic)
{
    public SceneObject Target => Graphic.SceneObject;
}
