namespace Orlix;

/// <summary>Keeps a UI element over an object of the scene. When that is gone, the element stays where it is.</summary>
public class WorldUIBindTransform : WorldUI
{
    public Transform? m_FollowObject;

    public Transform? followTransform { get => m_FollowObject; set => Rebind(ref m_FollowObject, value); }

    protected override void OnWorldUIBinding()
    {
        if (m_FollowObject.Exists())
        {
            (m_Binding ??= new WorldUIBinding()).Set(m_TargetUI, m_FollowObject, m_UIOffset, m_WorldOffset);
        }
    }

    protected override bool IsNeedUpdate() => m_FollowObject.Exists() && IsWorldPositionInView(m_FollowObject.Position);
}
