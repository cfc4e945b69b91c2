namespace Orlix;

/// <summary>A label that counts up or down to a number of any size.</summary>
public class NumberUpdateAnim : Component
{
    [Authored] private Text? m_ShowNumberLabel = null;

    private BigInteger m_Number = 0;
    private BigInteger m_TargetNumber = 0;
    private BigInteger m_StepValue = 0;
    private bool m_IsChange;
    private float m_Duration;
    private float m_Passtime;
    private int m_StepCount;
    private string m_Unit = "";

    /// <param name="unit">Shown before the number.</param>
    public void InitLabel(BigInteger number, string unit)
    {
        m_Unit = unit;
        Show(number);
    }

    /// <summary>
    /// Counts to <paramref name="number"/>. A count that is running keeps its pace and only ends on the new target.
    /// </summary>
    public void SetTargetValue(BigInteger number, float duration)
    {
        if (number == m_Number)
        {
            return;
        }

        m_TargetNumber = number;
        if (!m_IsChange)
        {
            m_IsChange = true;
            m_Duration = duration;
            m_StepValue = number - m_Number;
        }
    }

    protected override void OnCreated() => m_ShowNumberLabel ??= Find<Text>();

    protected override void OnFrame()
    {
        if (!m_IsChange || Clock.DeltaTime <= 0)
        {
            return;
        }

        m_Passtime += Clock.DeltaTime;
        m_StepCount = (int)(m_Duration / Clock.DeltaTime);
        if (m_StepCount > 0 && m_Passtime < m_Duration)
        {
            Show(m_Number + m_StepValue / m_StepCount);
            return;
        }

        m_Passtime = 0;
        m_IsChange = false;
        Show(m_TargetNumber);
    }

    private void Show(BigInteger number)
    {
        m_Number = number;
        m_ShowNumberLabel?.Value = m_Unit + number;
    }
}
