namespace Orlix;

/// <summary>Fades a graphic by its place among its siblings: the later, the more opaque.</summary>
public class AlphaGradient : Component
{
    private const float MIN_ALPHA = 0.2f;

    [Authored] private Graphic? m_Target;
    [Authored] private float m_MaxStep = 0.2f;

    protected override void OnCreated() => m_Target ??= Find<Graphic>();

    protected override void OnFrame()
    {
        if (m_Target.Exists() && Transform.Parent is { ChildCount: var count })
        {
            var step = Math.Min(m_MaxStep, 1f / count);
            m_Target.Color = m_Target.Color with { A = Math.Clamp(1 - step * (count - Transform.SiblingIndex), MIN_ALPHA, 1) };
        }
    }
}
