namespace Lunetra.Game;

/// <summary>Switches the image on its object between a plain and a selected picture.</summary>
public sealed class CellSelect : Component
{
    /// <summary>The plain picture, then the selected one.</summary>
    public Sprite[] sprites = [];

    public void SetSelect(bool isSelect) => Find<Image>()!.Sprite = sprites[isSelect ? 1 : 0];
}
