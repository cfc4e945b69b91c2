/*
 * Answers the engine's questions about its surroundings by passing them to the game window, SDL
 * and .NET. DesktopProgram builds it over an open window, gives it to Application.Start and sets
 * the audio device later. The persistent folder and the locale are worked out once, at
 * construction.
 */
using System.Globalization;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The outside world as a desktop has it.</summary>
internal sealed class DesktopHost(GameWindow window, string packagePath) : IHost
{
    public TimeProvider Time => TimeProvider.System;

    public (int Width, int Height) ScreenSize => window.PixelSize;

    public float Dpi => window.Dpi;

    public string PackagePath => packagePath;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would be
    /// empty and the result relative.
    /// </summary>
    public string PersistentFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    public string Locale { get; } = ReadLocale();

    public Reachability Reachability => NetworkInterfaces.ReadReachability();

    /// <summary>
    /// Null while the start callback runs, and afterwards if no speakers open.
    /// </summary>
    public IAudioDevice? AudioDevice { get; set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void AllowOrientations(Orientations allowed)
    {
        var isLandscape = ScreenSize.Width > ScreenSize.Height;
        // A 1280 by 720 window with only portrait allowed leaves no common bit, so its sides are
        // swapped. A square window counts as portrait.
        if ((allowed & (isLandscape ? Orientations.Landscape : ~Orientations.Landscape)) == 0)
        {
            window.SwapSides();
        }
    }

    public bool OpenUrl(string url) =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? LinkOpener.Open(url) : SDL_OpenURL(url);

    public void WriteLog(LogEntry entry)
    {
        var text = entry.StackTrace.Length == 0 ? entry.Message : $"{entry.Message}\n{entry.StackTrace}";
        try
        {
            (entry.Kind == LogKind.Info ? Console.Out : Console.Error).WriteLine(text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The output is closed, or goes to a full disk. There is nowhere left to say so, and no reason to stop playing.
        }
    }

    private static unsafe string ReadLocale()
    {
        var preferred = SDL_GetPreferredLocales(null);
        try
        {
            // A language without a country gives "en-", which is trimmed to "en".
            return preferred is null || preferred[0] is null
                ? CultureInfo.CurrentUICulture.Name
                : $"{PtrToStringUTF8(preferred[0]->language)}-{PtrToStringUTF8(preferred[0]->country)}".TrimEnd('-');
        }
        finally
        {
            // SDL allocates the list and its strings as one block, so a single call frees them,
            // after the strings are copied.
            SDL_free(preferred);
        }
    }
}
