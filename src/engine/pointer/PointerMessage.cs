namespace Engine;

/// <summary>What <see cref="PointerSystem.Send"/> can tell an object: one value for each handler method.</summary>
public enum PointerMessage
{
    Press,
    Release,
    Click,
    DragStart,
    Drag,
    DragEnd,
    Wheel,
}
