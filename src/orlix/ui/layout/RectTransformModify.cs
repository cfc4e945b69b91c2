namespace Orlix;

/// <summary>Fits its object's rectangle between given corners.</summary>
public class RectTransformModify : Component
{
    private RectTransform m_RectTransform = null!;

    public void SetLocatingPoints(Vector3[]? points) => SetLocatingPoints(points, Vector2.Zero, Vector2.Zero);

    /// <param name="points">Four corners in the parent's space, 0 opposite 2. With fewer, nothing happens.</param>
    /// <param name="sizeOffset">Added to the size.</param>
    /// <param name="positionOffset">Added to the position.</param>
    public void SetLocatingPoints(Vector3[]? points, Vector2 sizeOffset, Vector2 positionOffset)
    {
        if (points is [var first, _, var opposite, _, ..])
        {
            m_RectTransform.LocalPosition = (positionOffset + (first.XY + opposite.XY) / 2).WithZ(0);
            m_RectTransform.SizeDelta = sizeOffset + Vector2.Abs(opposite.XY - first.XY);
        }
    }

    protected override void OnCreated() => m_RectTransform = SceneObject.EnsureRectTransform();
}
