using System.Globalization;

namespace Orlix;

/// <summary>One step of a guide. Its commands run while its triggers are all ready, until one of them finishes it.</summary>
public class GuideStep(int stepID) : GuideTriggerHandler
{
    private readonly int m_GuideStepID = stepID;
    private Guide? m_Guide;
    private List<AbstractGuideCommand>? m_Commands;
    private bool m_IsActive;

    public Guide? guide
    {
        get => m_Guide;
        set => m_Guide = value;
    }

    public int stepID => m_GuideStepID;

    private TDGuideStep? row => TDGuideStepTable.GetData(m_GuideStepID);

    public void OnCommandFinish() => m_Guide?.OnStepFinish(this, false);

    /// <returns>False when the step has no command.</returns>
    public bool ActiveSelf()
    {
        if (m_IsActive)
        {
            return true;
        }

        m_Commands ??= LoadCommands();
        if (m_Commands is null)
        {
            return false;
        }

        Log.i("#GuideStep Start:{0}", m_GuideStepID);
        Report("Start_{0}");

        // A command may finish the step from inside its start. One started after that would never be finished.
        m_IsActive = true;
        foreach (var command in m_Commands.TakeWhile(_ => m_IsActive))
        {
            command.guideStep = this;
            command.Start();
        }

        return true;
    }

    public void Finish()
    {
        StopTrack();
        if (m_IsActive)
        {
            Deactivate(forceClean: false);
            Report("Finish_{0}");
            Log.i("#GuideStep Finish:{0}", m_GuideStepID);
        }
    }

    /// <returns>Null when no entry of the row's text gave a command.</returns>
    public List<AbstractGuideCommand>? LoadCommands() => row is not { } step ? null : GuideConfigParamProcess.LoadList(
        step.command,
        step.commonParam,
        GuideCommandFactory.S.Create,
        (command, param) => command.SetParam(param),
        createError: "Create Command Failed:",
        commonError: "Create RuntimeParam Failed:");

    protected override List<ITrigger>? GetTriggerArray() => row is { } step ? LoadTrigger(step.trigger, step.commonParam) : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready && !m_IsActive && (row?.requireStepId is not (> 0 and var required) || m_Guide!.IsStepFinish(required)))
        {
            ActiveSelf();
        }
        else if (!ready && m_IsActive)
        {
            Deactivate(forceClean: true);
        }
    }

    private void Report(string labelFormat) =>
        DataAnalysisMgr.S.CustomEvent("Guide", string.Format(CultureInfo.InvariantCulture, labelFormat, m_GuideStepID));

    private void Deactivate(bool forceClean)
    {
        m_IsActive = false;
        m_Commands!.ForEach(command => command.Finish(forceClean));
    }
}
