namespace Orlix;

/// <summary>Blocks the input of every panel until another command finishes the step.</summary>
public class EventPauseCommand : AbstractGuideCommand
{
    protected override void OnStart() => UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;

    protected override void OnFinish(bool forceClean) => UIMgr.S.topPanelHideMask = PanelHideMask.None;
}
