namespace Orlix;

/// <summary>Drifts its object across an area, bobbing as it goes, and sends it in again on a new random path.</summary>
public class CloudAnim : Component
{
    // The area, in local units.
    [Authored] private Rect m_Rect = default;

    // The highest speed; no cloud is slower than 30.
    [Authored] private float m_SpeedX = 10;

    // The height of the bob.
    [Authored] private float m_R = 5;

    private float m_BaseY;
    private float m_CurrentSpeed;
    private Vector3 m_OriPosition;

    protected override void OnCreated()
    {
        m_OriPosition = Transform.LocalPosition;
        ChoosePath();
    }

    protected override void OnFrame()
    {
        float x = Transform.LocalPosition.X + m_CurrentSpeed * Clock.DeltaTime;
        Transform.LocalPosition = Transform.LocalPosition with { X = x, Y = m_BaseY + MathF.Sin(0.03f * x) * m_R };
        if (x > m_Rect.XMax || x < m_Rect.XMin)
        {
            ChoosePath();
            Transform.LocalPosition = new Vector3(m_CurrentSpeed < 0 ? m_Rect.XMax : m_Rect.XMin, m_BaseY, 0);
        }
    }

    private void ChoosePath()
    {
        int direction = RandomHelper.Range(0, 10) > 5 ? -1 : 1;
        m_CurrentSpeed = direction * (int)RandomHelper.Range(30f, m_SpeedX);
        m_BaseY = m_OriPosition.Y + RandomHelper.Range(10, 100);
        m_R = RandomHelper.Range(15f, m_Rect.Height);
    }
}
