/*
 * PrepareTransition loads the wipe's template, and OnResLoadFinish clones it under the handler's
 * panel and reports that preparation is done. The handler then calls TransitionIn and
 * TransitionOut, which pass its own finish methods to the effect as callbacks. The handler must be
 * set before any of this, since Handler throws without one.
 */
namespace Orlix;

/// <summary>A transition action that closes and reopens a round wipe over the screen.</summary>
public class FadeInOutAction : ITransitionAction
{
    private ITransitionHandler? m_Handler;
    private ResLoader? m_ResLoader;
    private SwitchAnimShaderEffect? m_Effect;

    public ITransitionHandler? transitionHandler
    {
        get => m_Handler;
        set => m_Handler = value;
    }

    /// <summary>
    /// The next panel is opened only after the wipe has closed.
    /// </summary>
    public bool transitionSameTime => false;

    private ITransitionHandler Handler =>
        m_Handler ?? throw new InvalidOperationException("The action has no transition handler.");

    public void PrepareTransition()
    {
        DestroyEffect();
        m_ResLoader?.ReleaseAllRes();
        m_ResLoader ??= ResLoader.Allocate("FadeInOutAnim");
        m_ResLoader.Add2Load("SwitchAnimShaderAnim", OnResLoadFinish);
        m_ResLoader.LoadAsync();
    }

    public void TransitionIn(AbstractPanel? panel) => m_Effect?.FadeIn(Handler.OnTransitionInFinish);

    public void TransitionOut(AbstractPanel? panel) => m_Effect?.FadeOut(Handler.OnTransitionOutFinish);

    public void OnTransitionDestroy()
    {
        DestroyEffect();
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
    }

    public void OnNextPanelReady()
    {
    }

    private void OnResLoadFinish(bool success, IRes res)
    {
        Transform host = Handler.transitionPanel.Transform;
        SceneObject wipe = ((SceneObject)res.asset!).Clone(host);
        UIHelper.AttachUI(wipe, host);
        // Must be set before the report below, because the handler may call TransitionIn from
        // within it.
        m_Effect = wipe.Find<SwitchAnimShaderEffect>();
        Handler.OnTransitionPrepareFinish();
    }

    // A cached host outlives the transition, and would collect one wipe for each.
    private void DestroyEffect()
    {
        m_Effect?.SceneObject.Destroy();
        m_Effect = null;
    }
}
