/*
 * Opening the panel loads the application handlers and sets the list's length; the renderer then
 * gives each cell the handler at its index.
 */
namespace Orlix;

/// <summary>Lists the publisher's applications, each in a <see cref="CrossExtensionView"/>.</summary>
public sealed class CrossExtensionPanel : AbstractPanel
{
    [Authored] private IUListView m_ListView = null!;

    private List<TDAppConfigTable.ConfigHandler> m_HandlerList = [];

    protected override void OnUIInit() => m_ListView.SetCellRenderer(OnCellRenderer);

    protected override void OnPanelOpen(params object[] args)
    {
        m_HandlerList = TDAppConfigTable.GetConfigHandlerList();
        // Set after the list is replaced, because OnCellRenderer uses the row number as an index
        // into it.
        m_ListView.SetDataCount(m_HandlerList.Count);
    }

    private void OnCellRenderer(RectTransform root, int index) =>
        root.Find<CrossExtensionView>()?.SetIdentifyer(m_HandlerList[index]);
}
