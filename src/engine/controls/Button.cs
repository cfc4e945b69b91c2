/*
 * Raises Clicked on a pointer click, provided that the control takes input at that moment.
 */
namespace Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput)
        {
            Clicked.Raise();
        }
    }
}
