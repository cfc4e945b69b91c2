namespace Orlix.Plugin;

/// <summary>How one platform asks for a rating. The base asks for none.</summary>
public class RateHandler
{
    public virtual void RequestReview() { }

    public virtual void OpenRatingPage() { }

    public virtual bool IsInSandbox() => false;
}

/// <summary>Asks with the rate panel, and leads to the application's store page.</summary>
public class RateHandler_Android : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel, null);

    public override void OpenRatingPage() => SocialMgr.S.OpenMarketRatePage();
}

/// <summary>Asks with the rate panel, and has no store page to lead to.</summary>
public class RateHandler_Editor : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel, null);

    public override void OpenRatingPage() => Log.i("No rating page for editor.");
}
