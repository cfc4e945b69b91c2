namespace Orlix;

/// <summary>The framework's UI ids. The game's ids start at 0 and the SDK panels' at 200000, in the same integer space.</summary>
public enum EngineUI
{
    Engine = 100000,
    FloatMessagePanel,
    LightMessagePanel,
    MsgBoxPanel,
    TransitionPanel,
    HighlightMaskPanel,
    GuideHandPanel,
    GuidePanel,
    MaskPanel,
    ColorFadeTransition,
    ExitPanel,
    RatePanel,
}
