namespace Offline;

/// <summary>The display, the secure settings, the vibrator and the clipboard, as a desktop has them.</summary>
public static class DeviceServices
{
    public static void Install()
    {
        Bridge.Register<DisplayMetrics>("android.util.DisplayMetrics");
        Bridge.Register("android.provider.Settings$Secure", typeof(SecureSettings));
        Bridge.Register("com.lunetra.clipboard.ClipBoard", typeof(ClipBoard));
        Bridge.Register("com.dovemark.androidlib.Util", typeof(KitLibrary));
    }
}

public partial class Activity
{
    public WindowManager getWindowManager() => new();

    public ContentResolver getContentResolver() => new();

    /// <summary>Null for a service that does not exist, as on a phone.</summary>
    public object? getSystemService(string name) => name == "vibrator" ? new Vibrator() : null;
}

/// <summary>The key to <see cref="SecureSettings"/>.</summary>
public sealed class ContentResolver;

/// <summary>Holds no setting, and so no device id.</summary>
public static class SecureSettings
{
    public static string? getString(ContentResolver resolver, string name) => null;
}

/// <summary>Accepts every request; a desktop has nothing that could buzz.</summary>
public sealed class Vibrator
{
    public void vibrate() { }

    public void vibrate(long milliseconds) { }

    public void vibrate(long[] pattern, int repeat) { }

    public void cancel() { }
}

/// <summary>The clipboard plug-in, over the desktop's real clipboard.</summary>
public static class ClipBoard
{
    public static void setText(string text) => Device.Clipboard = text;

    public static string getText() => Device.Clipboard;
}

/// <summary>The kit's utility class. The game names none of its methods, so each call is refused and the kit logs that.</summary>
public static class KitLibrary;
