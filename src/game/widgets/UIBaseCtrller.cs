namespace Lunetra.Game;

/// <summary>The base of a component that runs one part of a panel. The panel calls its three hooks.</summary>
public class UIBaseCtrller : Component
{
    protected AbstractPanel? m_HoldingPanel;

    public virtual void OnInit(AbstractPanel panel) => m_HoldingPanel = panel;

    public virtual void OnOpen(params object[] args) { }

    public virtual void OnClose() { }
}
