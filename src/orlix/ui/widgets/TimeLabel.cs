namespace Orlix;

/// <summary>A text that counts seconds of game time, down or up, also while its object is switched off.</summary>
public class TimeLabel : Component
{
    /// <summary>Runs once, at the step that takes the time below 0.</summary>
    public Run? OnTimeReach;
    public TimeFormater? CustomFormater;

    [Authored] private Text? m_TimeLabel;
    [Authored] private bool m_ZeroPretect;
    [Authored] private TimeMode m_TimeMode = TimeMode.CoundDown;
    private int m_Time = -1;
    private bool m_HasTimeReach = true;
    private bool m_IsRunning = true;

    public delegate string TimeFormater(long seconds);

    public enum TimeMode
    {
        /// <summary>Counts up.</summary>
        Normal,
        CoundDown,
    }

    /// <summary>Whether a negative time is shown as 0.</summary>
    public bool zeroPretect
    {
        get => m_ZeroPretect;
        set => m_ZeroPretect = value;
    }

    public TimeMode timeMode
    {
        get => m_TimeMode;
        set => m_TimeMode = value;
    }

    public bool isRunning
    {
        get => m_IsRunning;
        set => m_IsRunning = value;
    }

    public Text? textLabel => m_TimeLabel;

    public int time => m_Time;

    /// <summary>Sets the time and takes the first step at once: counting down from 10 shows 00:09.</summary>
    public void SetTime(int seconds)
    {
        if (seconds != m_Time)
        {
            m_HasTimeReach = false;
        }

        m_Time = seconds;
        ShowTime();
    }

    protected override void OnCreated()
    {
        m_TimeLabel ??= Find<Text>();
        TickAt(Clock.PreciseTime + 1);
        ShowTime();
    }

    /// <summary>Each tick is timed from when the last was due, so that late frames do not add up to a slow clock.</summary>
    private void TickAt(double due) =>
        Tweens.Sequence().AppendInterval((float)Math.Max(due - Clock.PreciseTime, 0)).BoundTo(this).WhenDone(() =>
        {
            TickAt(due + 1);
            ShowTime();
        });

    private void ShowTime()
    {
        if (!m_IsRunning || !m_TimeLabel.Exists())
        {
            return;
        }

        m_Time += m_TimeMode == TimeMode.CoundDown ? -1 : 1;
        var shown = m_ZeroPretect ? Math.Max(m_Time, 0) : m_Time;
        m_TimeLabel.Value = CustomFormater is null ? DateFormatHelper.FormatMaxUnitTimeOutTwo(shown) : CustomFormater(shown);

        if (!m_HasTimeReach && OnTimeReach is not null && m_Time < 0)
        {
            m_HasTimeReach = true;
            OnTimeReach();
        }
    }
}
