namespace Orlix;

/// <summary>Dims the screen.</summary>
/// <remarks>Its open argument is an <c>Action&lt;int&gt;</c> that hears its drawing order whenever that is set.</remarks>
public class HighlightMaskPanel : AbstractPanel
{
    private Action<int>? m_OnSortingLayerUpdateListener;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var listener, ..])
        {
            m_OnSortingLayerUpdateListener = listener as Action<int>;
        }

        OnSortingLayerUpdate();
    }

    protected override void OnSortingLayerUpdate() => m_OnSortingLayerUpdateListener?.Invoke(m_SortingOrder);
}
