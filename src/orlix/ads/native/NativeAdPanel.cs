namespace Orlix;

/// <summary>A panel around one <see cref="NativeAdView"/>. It opens with the ad's name and an optional load flag.</summary>
public sealed class NativeAdPanel : AbstractPanel
{
    [Authored] private NativeAdView m_NativeAdView = null!;

    public override BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.BLOCK;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var name, ..])
        {
            m_NativeAdView.ShowAd(name as string, load: args is not [_, false, ..]);
        }
        else
        {
            CloseSelfPanel();
        }
    }
}
