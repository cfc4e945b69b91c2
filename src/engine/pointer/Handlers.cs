namespace Engine;

/// <summary>A component that hears of a pointer going down on its object, or on a descendant that has no such handler.</summary>
public interface IPressHandler
{
    void OnPointerPress(PointerEvent pointer);
}

/// <summary>Hears that a press on its object is over: let go anywhere, taken over by an ancestor's drag, or cancelled.</summary>
public interface IReleaseHandler
{
    void OnPointerRelease(PointerEvent pointer);
}

/// <summary>Hears of a press and a release that both fell on its object, with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Follows a pointer that was pressed on its object and then moved.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Hears of the mouse wheel turning over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
