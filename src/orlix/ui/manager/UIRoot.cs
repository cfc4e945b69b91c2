namespace Orlix;

/// <summary>The top of the UI's tree. It hands out the layers' sort indices and hidden panels' parking places.</summary>
public class UIRoot : Component
{
    public const int FLOAT_PANEL_INDEX = 20000001;
    public const int GM_PANEL_INDEX = 20000000;
    public const int TOP_PANEL_INDEX = 10000000;

    private const int ORDER_STEP = 10;
    private const float PARKING_STEP = 1000;

    public RectTransform m_PanelRoot = null!;

    /// <summary>Inactive, so that a template instantiated under it stays asleep.</summary>
    public Transform m_HideRoot = null!;
    public Camera m_UICamera = null!;
    public Canvas m_RootCanvas = null!;

    private int m_AutoPanelOrder = ORDER_STEP;
    private int m_TopPanelOrder = TOP_PANEL_INDEX;
    private Vector3 m_NextFreePos = new(5000, 5000, 0);

    public RectTransform panelRoot => m_PanelRoot;

    public Transform hideRoot => m_HideRoot;

    public Camera uiCamera => m_UICamera;

    public Canvas rootCanvas => m_RootCanvas;

    public int RequireNextPanelSortingOrder(PanelType panelType) => panelType switch
    {
        PanelType.Bottom => 0,
        PanelType.Auto => m_AutoPanelOrder += ORDER_STEP,
        PanelType.Top => m_TopPanelOrder += ORDER_STEP,
        _ => m_AutoPanelOrder,
    };

    /// <summary>Only the last index that a layer gave out can be given back.</summary>
    public void ReleasePanelSortingOrder(int sortingIndex)
    {
        if (sortingIndex == m_AutoPanelOrder)
        {
            m_AutoPanelOrder -= ORDER_STEP;
        }
        else if (sortingIndex == m_TopPanelOrder)
        {
            m_TopPanelOrder -= ORDER_STEP;
        }
    }

    public Vector3 RequireNextFreePos()
    {
        m_NextFreePos.Y += PARKING_STEP;
        return m_NextFreePos;
    }

    /// <summary>Only the last place that was given out can be given back.</summary>
    public void ReleaseFreePos(Vector3 pos)
    {
        if (pos.Y == m_NextFreePos.Y)
        {
            m_NextFreePos.Y -= PARKING_STEP;
        }
    }
}
