namespace Orlix;

/// <summary>Cuts a hole around a node into a full-screen image, by telling its material where the node is.</summary>
public class GuideHighlightMask : Component
{
    [Authored] private Shape m_Shape = Shape.Square;
    [Authored] private RectTransform? m_Target;
    [Authored] private Material? m_Material = null;
    [Authored] private RawImage? m_RawImage;
    [Authored] private float m_RadiumRadio = 1;

    // The screen's height over its width.
    private float m_Radio;
    private bool m_IsDirty = true;
    private Vector4 m_Edge;
    private bool m_NeedCheckEdge;

    public enum Shape
    {
        NONE,
        Square,
        Circle,
        CircleSquare,
    }

    public Shape shape
    {
        get => m_Shape;
        set => m_Shape = value;
    }

    /// <summary>How round the corners of <see cref="Shape.CircleSquare"/> are, from 0 to 1.</summary>
    public float radiumRadio
    {
        get => m_RadiumRadio;
        set => m_RadiumRadio = value;
    }

    /// <summary>The hole is clipped to the scroll view that holds the target when this is set.</summary>
    public RectTransform? target
    {
        get => m_Target;
        set => (m_Target, m_IsDirty) = (value, true);
    }

    protected override void OnCreated()
    {
        m_Radio = 1 / UIMgr.S.uiRoot.uiCamera.Aspect;
        m_RawImage ??= Find<RawImage>();
        m_RawImage?.Material = m_Material;
        m_RawImage?.Color = Color.Black;
    }

    protected override void OnFrame()
    {
        if (!m_Target.Exists() || m_Material is null)
        {
            return;
        }

        if (m_IsDirty)
        {
            FindEdge(m_Target);
        }

        var hole = InViewport(m_Target);
        var half = hole.Size * 0.49f;
        m_Material.SetFloat("_CenterX", hole.Center.X);
        m_Material.SetFloat("_CenterY", hole.Center.Y);
        m_Material.SetFloat("_Width", half.X);
        m_Material.SetFloat("_Height", half.Y);
        m_Material.SetFloat("_Radio", m_Radio);
        m_Material.SetFloat("_Shape", (int)m_Shape);
        if (m_Shape == Shape.CircleSquare)
        {
            m_Material.SetFloat("_Radium", Math.Min(half.X, half.Y) * m_RadiumRadio);
        }

        m_Material.SetFloat("_CheckEdge", m_NeedCheckEdge ? 1 : -1);
        if (m_NeedCheckEdge)
        {
            m_Material.SetVector("_Edge", m_Edge);
        }
    }

    private static Rect InViewport(RectTransform rect)
    {
        var (min, max) = RectTransformHelper.GetRectTransformViewPort(rect);
        return Rect.FromCorners(min, max);
    }

    private void FindEdge(RectTransform node)
    {
        var scrollView = node.FindInParents<ScrollView>();
        (m_NeedCheckEdge, m_IsDirty) = (scrollView is not null, false);
        if (scrollView is not null)
        {
            var edge = InViewport(scrollView.RectTransform);
            m_Edge = new Vector4(edge.XMin, edge.YMin, edge.XMax, edge.YMax);
        }
    }
}
