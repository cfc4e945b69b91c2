/*
 * Starts a one-off timer whose end finishes the step; OnFinish cancels it by its id, so a step
 * that ends early is not finished again later.
 */
using System.Globalization;

namespace Lunetra.Game;

/// <summary>Finishes the step after a while. Parameter: the seconds of real time.</summary>
public sealed class WaitCommand : AbstractGuideCommand
{
    private float m_WaitTime;
    private int m_Timer;

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("WaitCommand Init With Invalid Param.");
            return;
        }

        // The invariant culture reads "1.5" alike on every device.
        m_WaitTime = float.Parse((string)pv[0]!, CultureInfo.InvariantCulture);
    }

    protected override void OnStart() => m_Timer = Timer.S.Post2Really(_ => FinishStep(), m_WaitTime);

    protected override void OnFinish(bool forceClean) => Timer.S.Cancel(m_Timer);
}
