/*
 * Drives the steps of one guide by a single mark, m_LastFinishStepID. Once the triggers are ready,
 * ActiveSelf loads the steps beyond the mark and tracks them. A command that finishes its step
 * comes back through OnStepFinish, which moves the mark and then either tracks the remaining steps
 * or clears the guide and reports it to GuideMgr. These calls nest, so the list can be dropped
 * while TrackNextStep is still walking it.
 */
namespace Orlix;

/// <summary>One tutorial. Once its triggers have all been ready, it runs until its last step is finished.</summary>
public class Guide(int guideID) : GuideTriggerHandler
{
    private readonly int m_GuideId = guideID;
    private List<GuideStep>? m_GuideSteps;
    private bool m_IsActive;
    private int m_LastFinishStepID;

    public int guideID => m_GuideId;

    /// <summary>Begins with the steps after the last key frame that was finished in any run.</summary>
    /// <returns>False when there is no such step.</returns>
    public bool ActiveSelf()
    {
        if (m_IsActive)
        {
            return true;
        }

        m_IsActive = true;
        if (m_GuideSteps is null)
        {
            // For a guide with nothing stored this is the first step's id less one: if the first
            // is 101, the mark is 100 and every step is loaded.
            m_LastFinishStepID = GuideMgr.S.GetGuideLastStep(m_GuideId);
            foreach (var row in TDGuideStepTable.GetDataAsGuideID(m_GuideId).Where(row => !IsStepFinish(row.id)))
            {
                AddStep(new GuideStep(row.id));
            }
        }

        if (m_GuideSteps is null)
        {
            return false;
        }

        Log.i("#Guide Start:{0}", m_GuideId);
        EventSystem.S.Send(EngineEventID.OnGuideIdChange, m_GuideId);
        TrackNextStep();
        return true;
    }

    public void AddStep(GuideStep step)
    {
        step.guide = this;
        (m_GuideSteps ??= []).Add(step);
    }

    /// <summary>
    /// Goes by the id alone, so ids must rise in playing order: with the mark at 103, step 102
    /// counts as finished and 104 does not.
    /// </summary>
    public bool IsStepFinish(int stepID) => m_LastFinishStepID >= stepID;

    public void TrackNextStep()
    {
        // Any step may finish the guide, which drops the list.
        for (var i = 0; i < m_GuideSteps?.Count; i++)
        {
            var step = m_GuideSteps[i];
            if (IsStepFinish(step.stepID))
            {
                step.Finish();
            }
            else
            {
                step.StartTrack();
            }
        }
    }

    /// <summary>Finishes the step and every earlier one.</summary>
    public void OnStepFinish(GuideStep step, bool forceFinishAllSteps)
    {
        if (!IsStepFinish(step.stepID))
        {
            m_LastFinishStepID = step.stepID;
            GuideMgr.S.FinishStep(step);
        }

        // If the last step is 105, finishing 103 tracks on, and finishing 105 falls through to the
        // end of the guide.
        if (!forceFinishAllSteps && TDGuideStepTable.GetGuideLastStep(m_GuideId) is { } last && last.id != m_LastFinishStepID)
        {
            TrackNextStep();
            return;
        }

        // Comes before FinishGuide, which may start waiting guides at once; by then this guide's
        // commands have cleaned up after themselves.
        ClearSelf();
        GuideMgr.S.FinishGuide(this);
        Log.i("#Guide Finish:{0}", m_GuideId);
    }

    public void ClearSelf()
    {
        StopTrack();
        if (m_IsActive)
        {
            m_IsActive = false;
            m_GuideSteps?.ForEach(step => step.Finish());
            m_GuideSteps = null;
        }
    }

    protected override bool CheckNeedJump() => TDGuideTable.GetData(m_GuideId) is not { } row
        || (LoadTrigger(row.jumpTrigger, row.commonParam)?.TrueForAll(trigger => trigger.isReady) ?? false);

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideTable.GetData(m_GuideId) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    /// <summary>
    /// A later loss of readiness is ignored, so a guide that has begun keeps running.
    /// </summary>
    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready)
        {
            ActiveSelf();
        }
    }
}
