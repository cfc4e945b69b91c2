namespace Orlix;

/// <summary>A popup menu whose items are all the children that the template gives it.</summary>
public class CustomPopopMeau : AbstractPopupMenu
{
    protected override float leadingGap => 4;

    protected override void OnCreated()
    {
        m_ButtonCount = m_ContextRoot?.ChildCount ?? 0;
        base.OnCreated();
    }
}
