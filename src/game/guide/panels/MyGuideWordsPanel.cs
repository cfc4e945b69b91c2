namespace Lunetra.Game;

/// <summary>A box of words that follows a node.</summary>
/// <remarks>Open arguments: the close flag, the language key, a finder or "null", and an offset "x|y|z" or "null".</remarks>
public sealed class MyGuideWordsPanel : AbstractWordsPanel
{
    private const string None = "null";

    // How far the box may stray from the middle of the screen, so that its words stay on it.
    private const float SideLimit = 200;

    [Authored] private Text m_TxtTip = null!;
    [Authored] private Vector3 m_OffsetPos;
    [Authored] private Vector3 m_MoveToPos = new(0, 15, 0);
    private RectTransform? m_Target;
    private Vector3 m_OldPos;
    private Vector3? m_TemplateOffset;

    /// <summary>The world position of the followed node, or where it was last seen.</summary>
    public Vector3 GetTipPos() => m_Target.Exists() ? m_Target.Position : m_OldPos;

    protected override void OnPanelOpen(params object[] args)
    {
        ResetGuide();
        (m_Target, m_OffsetPos) = (null, m_TemplateOffset ??= m_OffsetPos);
        if (args is null or [])
        {
            return;
        }

        m_ObjGuide.SetActive(true);
        m_TxtTip.Value = TDLanguageTable.Get(GuideParams.At<string>(args, 1));
        if (args is [_, _, not None and var finder, ..])
        {
            m_Target = GuideNodes.Find(finder) as RectTransform;
        }

        if (args is [_, _, _, not None and var offset, ..])
        {
            m_OffsetPos = Helper.String2Vector3(offset as string, '|');
        }

        FollowTarget();
    }

    protected override void OnFrame() => FollowTarget();

    private void FollowTarget()
    {
        if (!m_Target.Exists())
        {
            return;
        }

        var box = m_ObjGuide.Transform;
        box.Position = m_OldPos = GetTipPos();
        var place = box.LocalPosition + m_OffsetPos;
        box.LocalPosition = place with { X = Math.Clamp(place.X, -SideLimit, SideLimit) };
        box.KillTweens();
        if (m_MoveToPos != Vector3.Zero)
        {
            box.TweenLocalPosition(box.LocalPosition + m_MoveToPos, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        }
    }
}
