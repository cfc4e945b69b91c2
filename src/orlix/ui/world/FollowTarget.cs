namespace Orlix;

/// <summary>Keeps its object at an offset from another.</summary>
public class FollowTarget : Component
{
    [Authored] private Transform? m_Target;
    [Authored] private Vector3 m_Offset = Vector3.Zero;

    /// <summary>Multiplies the target's position: a 0 pins that coordinate to the offset.</summary>
    [Authored] private Vector3 m_Axis = Vector3.One;

    [Authored] private bool m_LookAtTarget = false;

    public Transform? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
            Follow();
        }
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (!m_Target.Exists())
        {
            return;
        }

        Transform.Position = m_Target.Position * m_Axis + m_Offset;
        if (m_LookAtTarget)
        {
            Transform.Rotation = Maths.LookRotation(-m_Offset);
        }
    }
}
