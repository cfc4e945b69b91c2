using static SDL.SDL3;

namespace Desktop;

/// <summary>The message bus of a Linux desktop, to which SDL connects when it starts.</summary>
internal static class SessionBus
{
    private const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    private static bool IsRunning =>
        Environment.GetEnvironmentVariable(AddressVariable) is { Length: > 0 }
        || (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } folder
            && File.Exists(Path.Combine(folder, "bus")));

    /// <summary>Starts SDL. Where no bus runs, the bus library would otherwise read the machine's id to launch one.</summary>
    public static bool StartWithoutLaunching(Func<bool> startSdl)
    {
        if (!OperatingSystem.IsLinux() || IsRunning)
        {
            return startSdl();
        }

        // Native libraries do not see a variable that is set through Environment.
        _ = SDL_setenv_unsafe(AddressVariable, "disabled:", overwrite: 1);
        var hasStarted = startSdl();

        // A browser that the game opens would inherit it.
        _ = SDL_unsetenv_unsafe(AddressVariable);
        return hasStarted;
    }
}
