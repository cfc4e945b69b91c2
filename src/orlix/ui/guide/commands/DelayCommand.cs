/*
 * OnStart posts a timer whose callback finishes the step, and OnFinish cancels it, so a step that
 * ends early is not finished again by a leftover timer. An m_Timer of -1 means that none is held.
 */
namespace Orlix;

/// <summary>Finishes the step after a while. Parameter: the seconds of game time.</summary>
public class DelayCommand : AbstractGuideCommand
{
    private int m_Timer = -1;
    private float m_Delay;

    public override void SetParam(object?[]? pv) => m_Delay = Helper.String2Float(GuideParams.At<string>(pv, 0));

    protected override void OnStart()
    {
        CancelTimer();
        m_Timer = Timer.S.Post2Scale(_ => FinishStep(), m_Delay);
    }

    protected override void OnFinish(bool forceClean) => CancelTimer();

    private void CancelTimer()
    {
        if (m_Timer > 0)
        {
            Timer.S.Cancel(m_Timer);
            m_Timer = -1;
        }
    }
}
