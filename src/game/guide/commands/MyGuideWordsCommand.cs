namespace Lunetra.Game;

/// <summary>Shows <see cref="MyGuideWordsPanel"/>. The parameters are its open arguments, and then "Top" or "Bottom".</summary>
public sealed class MyGuideWordsCommand() : AbstractWordsCommand(UIID.MyGuideWordsPanel)
{
    protected override PanelType? LayerFor(object[] param) => param switch
    {
        { Length: <= 4 } or [_, _, _, _, "Top", ..] => PanelType.Top,
        [_, _, _, _, "Bottom", ..] => PanelType.Bottom,
        _ => null,
    };
}
