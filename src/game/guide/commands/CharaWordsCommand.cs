namespace Lunetra.Game;

/// <summary>Shows <see cref="GuideWordsPanel"/> on top. The parameters are that panel's open arguments.</summary>
public sealed class CharaWordsCommand() : AbstractWordsCommand(UIID.GuideWordsPanel)
{
    protected override PanelType? LayerFor(object[] param) => PanelType.Top;
}
