namespace Orlix;

/// <summary>Keeps a UI element over a fixed point of the scene.</summary>
public class WorldUIBindPos : WorldUI
{
    [Authored] private Vector3 m_FollowPosition;

    public Vector3 followPosition { get => m_FollowPosition; set => Rebind(ref m_FollowPosition, value); }

    protected override void OnWorldUIBinding() =>
        (m_Binding ??= new WorldUIBinding()).Set(m_TargetUI, m_FollowPosition, m_UIOffset, m_WorldOffset);

    protected override bool IsNeedUpdate() => IsWorldPositionInView(m_FollowPosition);
}
