namespace Offline;

/// <summary>The share sheet and the store. A desktop has no share sheet, and says so in the log.</summary>
public static class Sharing
{
    public static void Install()
    {
        Bridge.Register<Intent>("android.content.Intent");
        Bridge.Register("com.pell.share.AndroidShare", typeof(AndroidShare));
        Bridge.Register("com.pell.share.MarketHelper", typeof(MarketHelper));
    }

    internal static void Decline(string? title) => PlatformLog.Warning($"Nothing can share \"{title}\"");
}

public partial class Activity
{
    public void startActivity(Intent intent) => Sharing.Decline(intent.Extras.GetValueOrDefault(Intent.EXTRA_TITLE));
}

/// <summary>A request to another application.</summary>
public sealed class Intent
{
    public static string ACTION_SEND => "android.intent.action.SEND";

    public static string EXTRA_SUBJECT => "android.intent.extra.SUBJECT";

    public static string EXTRA_TEXT => "android.intent.extra.TEXT";

    public static string EXTRA_TITLE => "android.intent.extra.TITLE";

    internal Dictionary<string, string?> Extras { get; } = [];

    public static Intent createChooser(Intent target, string? title) => new Intent().putExtra(EXTRA_TITLE, title);

    public Intent setAction(string action) => this;

    public Intent setType(string type) => this;

    public Intent putExtra(string name, string? value)
    {
        Extras[name] = value;
        return this;
    }
}

/// <summary>The helper that shares with one chosen application, or a picture.</summary>
public static class AndroidShare
{
    public static void shareText(Activity activity, string? title, string text, string package) => Sharing.Decline(title);

    public static void sharePicture(Activity activity, string? title, string path) => Sharing.Decline(title);
}

/// <summary>The helper that opens a store page, over the desktop's link opener.</summary>
public static class MarketHelper
{
    public static void openMarket(Activity activity, string appId) => Application.OpenUrl($"market://details?id={appId}");
}
