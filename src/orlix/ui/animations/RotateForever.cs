namespace Orlix;

/// <summary>Spins a transform without end. Every enabling starts one more rotation; none is ever stopped.</summary>
public class RotateForever : Component
{
    [Authored] private Transform? m_object = null;

    // Seconds per turn.
    [Authored] private float m_Duration = 5;

    // Adds to the angle, which is clockwise when seen from the far end of the axis.
    [Authored] private bool clockwise = true;
    [Authored] private bool y_Axis = false;

    /// <param name="target">Null for the component's own transform.</param>
    public void StartAnim(Transform? target)
    {
        Vector3 turn = (y_Axis ? Vector3.UnitY : Vector3.UnitZ) * (clockwise ? 360 : -360);
        (target ?? Transform).TweenTurn(turn, m_Duration).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    protected override void OnEnabled() => StartAnim(m_object);
}
