namespace Lunetra.Game;

/// <summary>Draws the eye to its object while it is enabled, with a wiggle or a pulse.</summary>
public sealed class SeqAnim : Component
{
    [Authored] private AnimType m_Type = AnimType.Rotate;
    private Sequence? m_Seq;

    public enum AnimType
    {
        Rotate = 0,
        Scale = 1,
    }

    protected override void OnEnabled()
    {
        m_Seq?.Kill();
        m_Seq = Tweens.Sequence().WithLoops(Tween.Forever);
        if (m_Type == AnimType.Scale)
        {
            m_Seq.Append(Transform.TweenScale(1.05f, 0.5f)).Append(Transform.TweenScale(1f, 0.5f));
        }
        else
        {
            m_Seq.Append(Transform.TweenRotationPunch(new Vector3(0, 0, 15), 1, vibrations: 4, elasticity: 1));
        }
    }

    protected override void OnDisabled() => m_Seq?.Kill();
}
