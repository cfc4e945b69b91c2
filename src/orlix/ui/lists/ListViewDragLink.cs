namespace Orlix;

/// <summary>Tells the list view on the same object when a drag starts and ends, which it needs in order to snap.</summary>
public class ListViewDragLink : Component, IDragHandler
{
    public void OnDragStart(PointerEvent pointer) => Find<IUListView>()?.OnBeginDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => Find<IUListView>()?.OnEndDrag(pointer);
}
