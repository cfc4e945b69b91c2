namespace Orlix;

/// <summary>A panel that an <see cref="ElementAnimation"/> of its own name brings in and takes out.</summary>
public class AbstractAnimPanel : AbstractPanel
{
    // Each runs once, at the next such moment, and is then forgotten.
    protected Action? m_OnShowBeginListener;
    protected Action? m_OnHideBeginListener;
    protected Action? m_OnShowCompletedListener;
    protected Action? m_OnHideCompletedListener;

    private readonly Dictionary<string, Action> m_ShowSubElementCalls = [];
    private readonly Dictionary<string, Action> m_HideSubElementCalls = [];

    /// <summary>Plays the way out. The panel stays open: close it from <see cref="OnPanelHideComplete"/>.</summary>
    public void HideSelfWithAnim() => ElementAnimation.HideAll(uiName);

    /// <param name="callOnComplete">Takes the place of the callback of the last show of that name.</param>
    public void ShowSubElements(string elementName, Action? callOnComplete = null) =>
        SwitchSubElements(elementName, show: true, callOnComplete);

    /// <param name="callOnComplete">Takes the place of the callback of the last hide of that name.</param>
    public void HideSubElements(string elementName, Action? callOnComplete = null) =>
        SwitchSubElements(elementName, show: false, callOnComplete);

    protected virtual void OnPanelShowBegin() => Announce(" show in", ref m_OnShowBeginListener);

    protected virtual void OnPanelShowComplete() => Announce(" end in", ref m_OnShowCompletedListener);

    protected virtual void OnPanelHideBegin() => Announce(" show out", ref m_OnHideBeginListener);

    protected virtual void OnPanelHideComplete() => Announce(" end out", ref m_OnHideCompletedListener);

    protected override void OnUIInit()
    {
        AnimEvtIntegration(true);
        foreach (var element in FindAllInChildren<ElementAnimation>())
        {
            element.StartHidden = true;
            element.AnimateAtStart = false;
            element.Initialize();
        }
    }

    protected override void OnOpen() => ElementAnimation.ShowAll(uiName, "Uncategorized");

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        AnimEvtIntegration(false);
        m_ShowSubElementCalls.Clear();
        m_HideSubElementCalls.Clear();
    }

    private void Announce(string moment, ref Action? listener)
    {
        Log.i(uiName + moment);

        // Cleared first, so that the listener may leave a successor.
        var due = listener;
        listener = null;
        due?.Invoke();
    }

    private void AnimEvtIntegration(bool bind)
    {
        if (Find<ElementAnimation>() is not { } element)
        {
            return;
        }

        Action<Signal, Action> apply = bind ? (signal, hook) => signal.Add(hook) : (signal, hook) => signal.Remove(hook);
        apply(element.ShowStarted, OnPanelShowBegin);
        apply(element.ShowFinished, OnPanelShowComplete);
        apply(element.HideStarted, OnPanelHideBegin);
        apply(element.HideFinished, OnPanelHideComplete);
    }

    private void SwitchSubElements(string elementName, bool show, Action? callOnComplete)
    {
        if (elementName == uiName)
        {
            return;
        }

        var calls = show ? m_ShowSubElementCalls : m_HideSubElementCalls;
        var elements = FindAllInChildren<ElementAnimation>().Where(element => element.SceneObject != SceneObject);
        foreach (var element in elements.Where(element => element.ElementName == elementName && element.IsVisible != show))
        {
            var finished = show ? element.ShowFinished : element.HideFinished;
            if (calls.Remove(elementName, out var earlier))
            {
                finished.Remove(earlier);
            }

            if (callOnComplete is not null)
            {
                finished.Add(calls[elementName] = callOnComplete);
            }

            if (show)
            {
                ElementAnimation.ShowAll(elementName, "Uncategorized");
            }
            else
            {
                ElementAnimation.HideAll(elementName);
            }
        }
    }
}
