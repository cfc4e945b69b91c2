/// <summary>Spins its object about z, twice a second, when it is told to.</summary>
public sealed class RotateSelf : Component
{
    private Tween? m_Anim;

    public void StartRotate()
    {
        if (m_Anim is not { IsAlive: true })
        {
            m_Anim = Transform.TweenTurn(new Vector3(0, 0, 360), 0.5f).WithLoops(Tween.Forever);
        }
    }

    /// <summary>Stops the spin where it is, and with it every other tween of the transform. Without a spin it does nothing.</summary>
    public void EndRotate()
    {
        if (m_Anim is { IsAlive: true })
        {
            Transform.KillTweens();
            m_Anim = null;
        }
    }
}
