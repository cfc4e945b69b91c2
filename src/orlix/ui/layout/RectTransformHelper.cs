namespace Orlix;

/// <summary>Measures UI rectangles as the UI camera sees them.</summary>
public static class RectTransformHelper
{
    private static readonly Vector3[] m_TempPosArray = new Vector3[4];

    /// <summary>The viewport positions of two corners of the rectangle.</summary>
    public static (Vector2 bottomLeft, Vector2 topRight) GetRectTransformViewPort(RectTransform rectTransform)
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        rectTransform.GetWorldCorners(m_TempPosArray);
        return (camera.WorldToViewport(m_TempPosArray[0]).XY, camera.WorldToViewport(m_TempPosArray[2]).XY);
    }
}
