namespace Engine;

/// <summary>Everything that the outside gives the engine: a desktop window in the product, a scripted one in tests.</summary>
/// <remarks>The host drives: it feeds <see cref="Input"/>, reports to <see cref="Application"/> and calls <see cref="FrameLoop.Step"/>.</remarks>
public interface IHost
{
    /// <summary>The only source of time, both the wall clock and the steady one.</summary>
    TimeProvider Time { get; }

    /// <summary>In pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>Pixels per inch, or 0 when unknown.</summary>
    float Dpi { get; }

    /// <summary>The installed package's file.</summary>
    string PackagePath { get; }

    /// <summary>The folder for everything that outlasts a run.</summary>
    string PersistentFolder { get; }

    /// <summary>The user's language as a tag such as "en-US" or "zh-Hans".</summary>
    string Locale { get; }

    Reachability Reachability { get; }

    /// <summary>Null when there is nothing to play on.</summary>
    IAudioDevice? AudioDevice { get; }

    string Clipboard { get; set; }

    /// <summary>Keeps the screen from going to sleep, or lets it.</summary>
    void KeepScreenAwake(bool awake);

    /// <summary>Turns the screen, unless it already lies in one of the allowed ways.</summary>
    void AllowOrientations(Orientations allowed);

    /// <returns>False when nothing handles the address.</returns>
    bool OpenUrl(string url);

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogEntry entry);
}

public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}
