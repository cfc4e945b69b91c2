namespace Lunetra.Game;

/// <summary>A hand at a fixed place, or on something that moves.</summary>
/// <remarks>
/// Open arguments: whether the position is one of the scene rather than of the UI, the position, and a local offset; then,
/// optionally, a transform to follow and a world offset from it.
/// </remarks>
public sealed class SimpleGuideHandPanel : AbstractPanel
{
    [Authored] private Transform m_TrsGuide = null!;
    private Transform? m_TrsFollow;
    private Vector3 m_WorldOffset;

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        if (args is not [var isInScene, var position, var offset, ..])
        {
            return;
        }

        if ((bool)isInScene)
        {
            CustomExtensions.ScenePosition2UIPosition(Camera.Main!, UIMgr.S.uiRoot.uiCamera, (Vector3)position, m_TrsGuide);
        }
        else
        {
            m_TrsGuide.Position = (Vector3)position;
        }

        m_TrsGuide.LocalPosition += (Vector3)offset;
        if (args.Length > 3)
        {
            m_TrsFollow = args[3] as Transform;
        }

        if (args.Length > 4)
        {
            m_WorldOffset = (Vector3)args[4];
        }
    }

    protected override void OnLateFrame()
    {
        if (m_TrsFollow.Exists())
        {
            m_TrsGuide.Position = m_TrsFollow.Position + m_WorldOffset;
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        (m_TrsFollow, m_WorldOffset) = (null, Vector3.Zero);
    }
}
