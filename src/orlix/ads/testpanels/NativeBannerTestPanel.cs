/*
 * Drives one AdBannerView by hand to check where a banner lands. The load button shows the
 * Banner_Name placement in the view, the hide button hides it, and a move of either slider
 * recomputes the view's local position from both fields and both sliders. The panel moves just the
 * UI element; a banner already on screen follows through the view's own per-frame sync, if that is
 * switched on there.
 */
namespace Orlix;

/// <summary>A tester's panel that shows the screen's metrics and moves a banner view: each slider scales its field.</summary>
public sealed class NativeBannerTestPanel : AbstractPanel
{
    public const string Banner_Name = "LeardBanner";

    [Authored] private Button m_LoadButton = null!;
    [Authored] private Button m_CloseButton = null!;
    [Authored] private Button m_HideButton = null!;
    [Authored] private InputField m_PositionXLabel = null!;
    [Authored] private InputField m_PositionYLabel = null!;
    [Authored] private Slider m_PositionXSlider = null!;
    [Authored] private Slider m_PositionYSlider = null!;
    [Authored] private Text m_ScreenState = null!;
    [Authored] private AdBannerView m_NativeBannerView = null!;

    /// <summary>0 for anything but an integer.</summary>
    public static int StringToInt(string? text) => Helper.String2Int(text);

    public static void DeleteZPosition(Transform target) => AdBannerView.DeleteZPosition(target);

    protected override void OnUIInit()
    {
        m_LoadButton.Clicked.Add(OnClickLoadButton);
        m_CloseButton.Clicked.Add(CloseSelfPanel);
        m_HideButton.Clicked.Add(OnClickHideButton);
        m_PositionXSlider.Changed.Add(OnXPosition);
        m_PositionYSlider.Changed.Add(OnYPosition);

        // The game draws at the screen's own resolution.
        m_ScreenState.Value = FormattableString.Invariant(
            $"Dpi:{Screen.Dpi},ResolutionW:{Screen.Width}-{Screen.Height}, W-H:{Screen.Width}-{Screen.Height}");
    }

    private void OnXPosition(float value) => MoveBanner(value, m_PositionYSlider.Value);

    private void OnYPosition(float value) => MoveBanner(m_PositionXSlider.Value, value);

    /// <summary>
    /// Each axis is field times slider: "200" with the slider at 0.5 gives 100, and text that is no
    /// integer gives 0. Editing a field has no effect until a slider moves.
    /// </summary>
    private void MoveBanner(float xFactor, float yFactor) => m_NativeBannerView.Transform.LocalPosition =
        new Vector3(StringToInt(m_PositionXLabel.Value) * xFactor, StringToInt(m_PositionYLabel.Value) * yFactor, 0);

    private void OnClickLoadButton() => m_NativeBannerView.ShowAd(Banner_Name);

    private void OnClickHideButton() => m_NativeBannerView.HideAd();
}
