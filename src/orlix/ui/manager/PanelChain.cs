namespace Orlix;

/// <summary>A stack of panels of which only the top one shows, as in a wizard. The others stay open, hidden.</summary>
public class PanelChain
{
    private readonly List<OpenAction> m_Stack = [];
    private AbstractPanel? m_RootPanel;

    public int panelCount => m_Stack.Count;

    /// <summary>A panel of the owner's choice, for <see cref="CloseRootPanel"/>.</summary>
    public AbstractPanel? rootPanel
    {
        get => m_RootPanel;
        set => m_RootPanel = value;
    }

    /// <param name="masterPanel">The master of a dependent open; null opens the panel on its own.</param>
    public void Open<T>(T uiID, AbstractPanel? masterPanel, params object[] args) where T : IConvertible
    {
        var link = new OpenAction(IntKey.Of(uiID), masterPanel);
        link.SetParam(args);
        m_Stack.ForEach(earlier => earlier.Hide());
        m_Stack.Add(link);
        link.Show();
    }

    public void CloseTopPanel()
    {
        if (m_Stack is [.., var top])
        {
            m_Stack.Remove(top);
            top.Close();
            m_Stack.LastOrDefault()?.Show();
        }
    }

    public void CloseRootPanel() => UIMgr.S.ClosePanel(m_RootPanel);

    /// <summary>One link. A hide or close that comes before its panel has arrived is applied on arrival.</summary>
    public sealed class OpenAction(int uiID, AbstractPanel? masterPanel)
    {
        private readonly AbstractPanel? m_MasterPanel = masterPanel;
        private readonly int m_UIID = uiID;
        private AbstractPanel? m_Panel;
        private bool m_VisibleFlag = true;
        private object[] m_Args = [];
        private bool m_IsRequested;
        private bool m_IsClosed;

        public void SetParam(params object[] args) => m_Args = args;

        public void Show()
        {
            SetVisible(true);
            if (m_IsRequested)
            {
                return;
            }

            m_IsRequested = true;
            if (m_MasterPanel is null)
            {
                UIMgr.S.OpenPanel(m_UIID, OnPanelOpen, m_Args);
            }
            else
            {
                UIMgr.S.OpenDependPanel(m_MasterPanel.panelID, m_UIID, OnPanelOpen, m_Args);
            }
        }

        public void Hide() => SetVisible(false);

        public void Close()
        {
            m_IsClosed = true;
            if (m_Panel is null)
            {
                return;
            }

            if (m_MasterPanel is null)
            {
                UIMgr.S.ClosePanel(m_Panel);
            }
            else
            {
                UIMgr.S.CloseDependPanel(m_MasterPanel.panelID, m_UIID);
            }
        }

        public void OnPanelOpen(AbstractPanel panel)
        {
            m_Panel = panel;
            SetVisible(m_VisibleFlag);
            if (m_IsClosed)
            {
                Close();
            }
        }

        private void SetVisible(bool visible)
        {
            m_VisibleFlag = visible;
            m_Panel?.customVisibleFlag = visible;
        }
    }
}
