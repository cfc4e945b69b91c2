namespace Orlix;

/// <summary>Opens a popup at the pointer, growing away from the nearer edges of the screen.</summary>
public class PositionAdjuster : Component
{
    [Authored] private RectTransform m_Root = null!;
    [Authored] private Vector2 m_Offset = Vector2.Zero;
    [Authored] private float m_AnimTime = 0.2f;
    [Authored] private Ease m_AnimEase = Ease.OutQuint;
    private Rect m_ParentRect;
    private readonly Vector2 m_CenterVec = new(0.5f, 0.5f);

    public void AdjustPosition()
    {
        m_Root.KillTweens();
        m_Root.LocalScale = Vector3.One;
        m_Root.Pivot = m_CenterVec;

        var camera = UIMgr.S.uiRoot.uiCamera;
        var pointer = Input.PointerPosition.WithZ(0);
        var inView = camera.ScreenToViewport(pointer);
        m_Root.Position = camera.ScreenToWorld(pointer);
        var position = (m_Root.LocalPosition.XY + m_Offset).WithZ(0);
        m_Root.LocalPosition = position;

        // Where the lower left corner would come to lie if the popup grew to the left and down.
        var reach = m_Root.OffsetMin - m_Root.Rect.Size / 2;
        m_Root.Pivot = new Vector2(
            reach.X >= m_ParentRect.XMin && inView.X > 0.5f ? 1 : 0,
            reach.Y >= m_ParentRect.YMin && inView.Y > 0.5f ? 1 : 0);
        m_Root.LocalPosition = position;

        if (m_AnimTime > 0)
        {
            m_Root.LocalScale = Vector3.Zero;
            m_Root.TweenScale(1, m_AnimTime).WithEase(m_AnimEase);
        }
    }

    protected override void OnCreated() => m_ParentRect = RectTransform.Rect;
}
