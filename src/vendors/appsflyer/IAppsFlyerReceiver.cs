namespace Vendors;

/// <summary>What <see cref="IAppsFlyerSdk"/> calls back.</summary>
public interface IAppsFlyerReceiver
{
    /// <param name="conversionData">A JSON object whose "af_status" says where the install came from.</param>
    void onConversionDataSuccess(string? conversionData);

    void onConversionDataFail(string? error);

    void onAppOpenAttribution(string? attributionData);

    void onAppOpenAttributionFailure(string? error);

    void onOpenStoreLinkGenerated(string link);

    void onInviteLinkGenerated(string link);

    void onInviteLinkGeneratedFailure(string? error);

    void didFinishValidateReceipt(string? result);

    void didFinishValidateReceiptWithError(string error);
}
