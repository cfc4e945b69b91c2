namespace Orlix;

/// <summary>For a platform with no store and no share sheet. Asking for a store page only settles the rate prompt.</summary>
public sealed class DefauleSocialAdapter : AbstractSocialAdapter
{
    public override bool supportShare2Social => false;

    public bool InitWithConfig(SDKConfig? config) => true;

    public override string GetMarketDetailPageURL() => "";

    public override void OpenMarketRatePage() => SocialMgr.S.RecordShowRatePanel();

    public override void OpenMarketDownloadPage(string identifyer) => SocialMgr.S.RecordShowRatePanel();
}
