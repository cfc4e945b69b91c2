namespace Lunetra.Game;

/// <summary>A tutorial's box of words, which closes itself once it has faded out.</summary>
public abstract class AbstractWordsPanel : AbstractAnimPanel
{
    [Authored] protected SceneObject m_ObjGuide = null!;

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

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }
}
