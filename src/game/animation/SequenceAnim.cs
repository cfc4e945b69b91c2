namespace Lunetra.Game;

/// <summary>Bobs and swings a transform, its own by default. Only <see cref="Kill"/> stops it; disabling does not.</summary>
public sealed class SequenceAnim : Component
{
    private const float BobRange = 0.4f;

    [Authored] private Transform? m_TrsPlay;
    [Authored] private float m_Duration = 0.3f;
    [Authored] private float m_Angle = 0;
    private Sequence? m_Sequene;
    private Sequence? m_Sequene2;

    public void Kill()
    {
        m_Sequene?.Kill();
        m_Sequene2?.Kill();
        m_Sequene = m_Sequene2 = null;
    }

    protected override void OnEnabled()
    {
        m_TrsPlay ??= Transform;
        Kill();
        m_Sequene = Anim.PlayPingPongMoveY(m_TrsPlay, BobRange, m_Duration);
        m_Sequene2 = Anim.Swing(m_TrsPlay, m_Angle, Vector3.Zero, m_Duration).WithLoops(Tween.Forever);
    }
}
