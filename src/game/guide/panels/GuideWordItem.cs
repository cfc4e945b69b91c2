namespace Lunetra.Game;

/// <summary>Marks a tutorial's message, and holds the button that confirms it.</summary>
public class GuideWordItem : Component
{
    public Button? buttonOk;

    public void OnShow() { }
}
