namespace Orlix;

/// <summary>What guides and steps share: a list of triggers, watched for the moment when all are ready.</summary>
public class GuideTriggerHandler
{
    private List<ITrigger>? m_Trigger;
    private bool m_IsTracking;

    /// <returns>Null when no entry of the text gave a trigger.</returns>
    public static List<ITrigger>? LoadTrigger(string? data, string? commonParam) => GuideConfigParamProcess.LoadList(
        data,
        commonParam,
        GuideTriggerFactory.S.Create,
        (trigger, param) => trigger.SetParam(param),
        createError: "Create Trigger Failed:",
        commonError: "Create Runtime Param Failed:");

    /// <returns>False when the handler is to be skipped, or has no trigger.</returns>
    public bool StartTrack()
    {
        if (!m_IsTracking)
        {
            if (CheckNeedJump() || (m_Trigger ??= GetTriggerArray()) is not { } triggers)
            {
                return false;
            }

            // A trigger that reports from inside its start may run the handler to its end.
            m_IsTracking = true;
            foreach (var trigger in triggers.TakeWhile(_ => m_IsTracking))
            {
                trigger.Start(OnTriggerEvent);
            }
        }

        if (m_IsTracking)
        {
            CheckAllTriggerState();
        }

        return true;
    }

    public void StopTrack()
    {
        if (m_IsTracking)
        {
            m_IsTracking = false;
            m_Trigger!.ForEach(trigger => trigger.Stop());
        }
    }

    public void CheckAllTriggerState()
    {
        if (m_Trigger is { Count: > 0 })
        {
            OnAllTriggerEvent(m_Trigger.TrueForAll(trigger => trigger.isReady));
        }
    }

    public void OnTriggerEvent(bool result, ITrigger trigger) => CheckAllTriggerState();

    protected virtual bool CheckNeedJump() => false;

    protected virtual void OnAllTriggerEvent(bool ready) { }

    protected virtual List<ITrigger>? GetTriggerArray() => null;
}
