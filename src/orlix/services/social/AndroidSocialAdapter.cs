namespace Orlix;

/// <summary>Android's share sheet and store.</summary>
public sealed class AndroidSocialAdapter : AbstractSocialAdapter
{
    private const string IntentClass = "android.content.Intent";

    public override bool supportShare2Social => true;

    private BridgeObject activity => field ??= Bridge.CurrentActivity;

    private BridgeClass shareHelper => field ??= new BridgeClass("com.pell.share.AndroidShare");

    private BridgeClass marketHelper => field ??= new BridgeClass("com.pell.share.MarketHelper");

    public override string GetMarketDetailPageURL() => MarketPageOf(Application.Identifier);

    public override void OpenMarketRatePage() => Application.OpenUrl(GetMarketDetailPageURL());

    public override void OpenMarketDownloadPage(string identifyer) => Application.OpenUrl(MarketPageOf(identifyer));

    public override void ShareTextWithURL(string title, string msg, string url)
    {
        var intents = new BridgeClass(IntentClass);
        var intent = new BridgeObject(IntentClass);
        intent.Call<BridgeObject>("setAction", intents.GetStatic<string>("ACTION_SEND"));
        intent.Call<BridgeObject>("setType", "text/plain");
        intent.Call<BridgeObject>("putExtra", intents.GetStatic<string>("EXTRA_SUBJECT"), title);
        intent.Call<BridgeObject>("putExtra", intents.GetStatic<string>("EXTRA_TEXT"), $"{msg}\n{url}");
        activity.Call("startActivity", intents.CallStatic<BridgeObject>("createChooser", intent, title));
    }

    public override void ShareTextWithURLByPackage(string title, string msg, string url, string package) =>
        shareHelper.CallStatic("shareText", activity, title, $"{msg}\n{url}", package);

    public override void ShareImage(string title, string path) => shareHelper.CallStatic("sharePicture", activity, title, path);

    public override void RecommandApp(string AppId) => marketHelper.CallStatic("openMarket", activity, AppId);

    private static string MarketPageOf(string identifier) => $"market://details?id={identifier}";
}
