namespace Engine;

/// <summary>The running program: its identity, its folders, and the start, focus, pause and end of its run.</summary>
public static class Application
{
    public const string ProductName = "Lunetra";
    public const string Identifier = "com.lunetra.game";

    private static IHost? _host;
    private static int _mainThreadId;

    // Written by signal handlers on other threads, and read by the host's loop.
    private static volatile bool _quitRequested;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Whose services the bridge leads to. A desktop answers for Android's.</summary>
    public static PlatformKind Platform { get; set; } = PlatformKind.Android;

    public static string PersistentFolder => Host.PersistentFolder;

    public static string PackagePath => Host.PackagePath;

    /// <summary>The shipped files, inside the package: read them with <see cref="InstalledPackage.ReadPath"/>.</summary>
    public static string StreamingAssetsPath => PackagePath + InstalledPackage.AssetsMarker.TrimEnd('/');

    public static Reachability Reachability => Host.Reachability;

    /// <summary>Frames a second that the host aims at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Screen refreshes that the host waits for in each frame; 0 waits for none.</summary>
    public static int VerticalSyncCount { get; set; }

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Asks the host to leave its loop and call <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested => _quitRequested;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    internal static IHost? HostIfStarted => _host;

    /// <summary>Binds the engine to its host and opens the package. The calling thread becomes the main thread.</summary>
    /// <exception cref="ContentException">The package is missing or damaged.</exception>
    public static void Start(IHost host)
    {
        InstalledPackage.Open(host.PackagePath);
        _host = host;
        _mainThreadId = Environment.CurrentManagedThreadId;
        Clock.Start();
    }

    public static void OpenUrl(string url)
    {
        if (!Host.OpenUrl(url))
        {
            PlatformLog.Warning($"Nothing can open {url}");
        }
    }

    /// <summary>Ends the run after the current frame. Safe on any thread.</summary>
    public static void Quit() => _quitRequested = true;

    /// <summary>For the host, between frames.</summary>
    public static void SetFocused(bool focused)
    {
        if (focused == IsFocused)
        {
            return;
        }

        IsFocused = focused;
        if (!focused)
        {
            Input.Cancel();
        }

        Broadcast(Hook.FocusChanged);
    }

    /// <summary>For the host, between frames.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Broadcast(Hook.PauseChanged);
        }
    }

    /// <summary>For the host, once, after the last frame.</summary>
    public static void Shutdown() => Broadcast(Hook.Quit);

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            component.Call(hook);
        }

        // Any of these may be the last that the program hears, and the hooks have just stored what they want kept.
        Preferences.Flush();
    }
}

public enum PlatformKind
{
    Android,
    IOS,
    MacOS,
    TvOS,
    Other,
}
