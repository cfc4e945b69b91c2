using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What the program may know of the machine. Nothing here identifies it.</summary>
public static class Device
{
    /// <summary>The same on every machine: no real device id is ever read.</summary>
    public const string UniqueIdentifier = "00000000000000000000000000000000";

    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    /// <inheritdoc cref="IHost.Locale"/>
    public static string Locale => Application.Host.Locale;

    public static string Clipboard
    {
        get => Application.Host.Clipboard;
        set => Application.Host.Clipboard = value;
    }
}
