namespace Orlix;

/// <summary>A popup menu whose items are filled in by code, with an arrow that turns over as it opens.</summary>
public class PopupMenu : AbstractPopupMenu
{
    [Authored] private Image? m_DirImage = null;

    public string controllerButtonText
    {
        set => SetLabel(m_ControllerButton?.Transform, value);
    }

    protected override float leadingGap => 5;

    protected override Image? arrow => m_DirImage;

    public void ResetSubButtons() => m_ButtonCount = 0;

    /// <returns>False when every item is in use.</returns>
    public bool AddSubButton(string name, Action? listener)
    {
        var item = AddCustomSubButton(listener);
        SetLabel(item, name);
        return item is not null;
    }

    /// <summary>Takes the next item into use and makes <paramref name="listener"/> its only one.</summary>
    /// <returns>The item, or null when every item is in use.</returns>
    public Transform? AddCustomSubButton(Action? listener)
    {
        if (ItemAt(m_ButtonCount) is not { } item)
        {
            return null;
        }

        m_ButtonCount++;
        var clicked = item.Find<Button>()?.Clicked;
        clicked?.Clear();
        if (listener is not null)
        {
            clicked?.Add(listener);
        }

        return item;
    }

    private static void SetLabel(Transform? owner, string text)
    {
        if (owner is not null)
        {
            UIFinder.Find<Text>(owner, "Text")?.Value = text;
        }
    }
}
