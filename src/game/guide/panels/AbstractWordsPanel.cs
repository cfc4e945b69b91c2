namespace Lunetra.Game;

/// <summary>A tutorial's box of words, which closes itself once it has faded out.</summary>
public abstract class AbstractWordsPanel : AbstractAnimPanel
{
    [Authored] protected SceneObject m_ObjGuide = null!;

    /// <summary>True from the start of the way in to the start of the way out.</summary>
    public bool isShown => Find<ElementAnimation>() is { IsVisible: true };

    protected override void OnPanelOpen(params object[] args)
    {
        m_ObjGuide.SetActive(false);

        // One step's words may still be fading when the next step's arrive; the end of that fade would close both.
        if (!isShown)
        {
            ElementAnimation.ShowAll(uiName);
        }
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }
}
