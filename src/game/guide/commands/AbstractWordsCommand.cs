namespace Lunetra.Game;

/// <summary>Shows a words panel and hands it all the parameters. The first says whether the words go with the step.</summary>
public abstract class AbstractWordsCommand(UIID panel) : AbstractGuideCommand
{
    private bool m_NeedClose = true;
    private object[] m_Params = [];

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("{0} Init With Invalid Param.", GetType().Name);
            return;
        }

        ERunner.Run(() =>
        {
            m_NeedClose = Helper.String2Bool((string?)pv[0]);
            m_Params = pv!;
        });
    }

    /// <summary>The layer to open the panel in, or null to open nothing.</summary>
    protected abstract PanelType? LayerFor(object[] param);

    protected override void OnStart()
    {
        if (LayerFor(m_Params) is { } layer)
        {
            // The last step's words may still be fading, and the end of that fade would close these too.
            (UIMgr.S.FindPanel(panel) as AbstractWordsPanel)?.CancelHide();
            UIMgr.S.OpenPanel(panel, layer, null, m_Params);
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        if (!m_NeedClose && !forceClean)
        {
            return;
        }

        if (UIMgr.S.FindPanel(panel) is AbstractWordsPanel { isShown: true } shown)
        {
            shown.HideSelfWithAnim();
        }
        else
        {
            // A panel that is still on its way has no animation to play, and would appear after its step and stay.
            UIMgr.S.ClosePanelAsUIID(panel);
        }
    }
}
