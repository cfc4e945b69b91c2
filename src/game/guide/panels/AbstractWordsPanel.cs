namespace Lunetra.Game;

/// <summary>A tutorial's box of words, which closes itself once it has faded out.</summary>
public abstract class AbstractWordsPanel : AbstractAnimPanel
{
    [Authored] protected SceneObject m_ObjGuide = null!;

    // Where the template has the box, taken at the first open.
    private Vector3? m_GuideOrigin;

    /// <summary>True from the start of the way in to the start of the way out.</summary>
    public bool isShown => hasOpen && Find<ElementAnimation>() is { IsVisible: true };

    /// <summary>Brings back a panel that is on its way out, and so keeps it from closing.</summary>
    public void CancelHide()
    {
        if (hasOpen && !isShown)
        {
            ElementAnimation.ShowAll(uiName);
        }
    }

    /// <summary>Hides the box, and puts it back where the template has it.</summary>
    /// <remarks>An open panel is opened again for the next step's words, which must not start from where the last ones were.</remarks>
    protected void ResetGuide()
    {
        var box = m_ObjGuide.Transform;
        box.KillTweens();
        box.LocalPosition = m_GuideOrigin ??= box.LocalPosition;
        m_ObjGuide.SetActive(false);
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }
}
