namespace Orlix;

/// <summary>Sits on a list's cell template and tells the list how large its items are.</summary>
public abstract class IUListItemView : Component
{
    public RectTransform? rectTransform;

    /// <param name="index">-1 when the list takes all its items to be alike.</param>
    public virtual Vector2 GetItemSize(int index) => (rectTransform ??= RectTransform).Size;
}
