using Orlix.Plugin;

namespace Orlix;

/// <summary>Asks the player to rate the application.</summary>
public sealed class RateMgr : TMonoSingleton<RateMgr>
{
    private RateHandler m_Handler = null!;
    private int m_RateCount;

    public override void OnSingletonInit() => m_Handler ??= new RateHandler_Android();

    public void RequestReview() => m_Handler.RequestReview();

    /// <summary>Counts a request, and asks on every <paramref name="frequency"/>-th of this run; with 0, never.</summary>
    /// <returns>Whether it asked.</returns>
    public bool RequestReviewCount(int frequency)
    {
        m_RateCount++;
        bool isDue = frequency != 0 && m_RateCount % frequency == 0;
        if (isDue)
        {
            RequestReview();
        }

        return isDue;
    }

    public void OpenRatingPage() => m_Handler.OpenRatingPage();

    public bool IsInSandbox() => m_Handler.IsInSandbox();

    public string iOS_App_ID() => SDKConfig.S?.iosAppID ?? "";

    public string Android_App_ID() => SDKConfig.S?.bundleIDAndroid ?? "";
}
