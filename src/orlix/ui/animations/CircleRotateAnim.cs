/*
 * Swings a target by a sine whose amplitude shrinks steadily to nothing. StartAction, which a
 * press also calls, resets phase and time and starts Swing, which advances both each frame and
 * calls OnFinish at the end. Disabling stops a swing without that call.
 */
using System.Collections;

namespace Orlix;

/// <summary>Sets its target swinging like a pendulum when the object is pressed. Angles are in degrees.</summary>
public class CircleRotateAnim : Component, IPressHandler
{
    [Authored] private float m_MaxOffsetAngle = 45;

    // Degrees of amplitude lost per second.
    [Authored] private float m_DecalFactor = 10;

    // Degrees of phase per second.
    [Authored] private float m_RotateSpeed = 10;
    [Authored] private bool m_RandomDecalFactor = false;
    [Authored] private Transform? m_Target = null;

    private float m_CurrentAngle;
    private float m_AnimDuration;
    private float m_PreRotateAngle;
    private float m_CurrentMaxOffsetAngle;
    private float m_CurrentDecalFactor;

    /// <summary>Runs when a swing has died out.</summary>
    public Action? OnFinish { get; set; }

    /// <summary>
    /// Falls in a straight line: 45 degrees at 10 per second reach 0 after 4.5 seconds, which ends
    /// the swing.
    /// </summary>
    private float Amplitude => m_CurrentMaxOffsetAngle - m_AnimDuration * m_CurrentDecalFactor;

    public void OnPointerPress(PointerEvent pointer) => StartAction();

    public void StartAction()
    {
        m_CurrentDecalFactor = m_DecalFactor;
        m_CurrentMaxOffsetAngle = m_MaxOffsetAngle;
        if (m_RandomDecalFactor)
        {
            // The floor of 2 keeps the amplitude falling, so that the swing can end.
            m_CurrentDecalFactor = Math.Max(m_DecalFactor + RandomHelper.Range(-5, 5), 2);
            m_CurrentMaxOffsetAngle = Math.Max(m_MaxOffsetAngle + RandomHelper.Range(-10, 10), 5);
        }

        // Two routines at once would both advance the same phase and time.
        StopAllRoutines();
        m_CurrentAngle = 0;
        m_AnimDuration = 0;
        StartRoutine(Swing());
    }

    protected override void OnEnabled()
    {
        m_Target?.LocalRotation = Quaternion.Identity;
        // Has to agree with the rotation just reset, because Swing turns by the difference from
        // it.
        m_PreRotateAngle = 0;
    }

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator Swing()
    {
        while (Amplitude > 0)
        {
            float angle = Amplitude * MathF.Sin(float.DegreesToRadians(m_CurrentAngle));
            m_CurrentAngle += m_RotateSpeed * Clock.DeltaTime;
            m_AnimDuration += Clock.DeltaTime;
            if (m_Target is { IsAlive: true })
            {
                // After a restart the first angle is 0, so this step takes back what the
                // interrupted swing left.
                m_Target.Rotate(new Vector3(0, 0, angle - m_PreRotateAngle));
                m_PreRotateAngle = angle;
            }

            yield return null;
        }

        OnFinish?.Invoke();
    }
}
