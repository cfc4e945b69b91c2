namespace Orlix;

/// <summary>The engine's own copy buffer, for use away from a device. It confirms a copy in the log only.</summary>
public class EditorClipBoard : IClipBoard
{
    public void SetText(string str)
    {
        PlatformLog.Info("Copied: " + str);
        Device.Clipboard = str;
    }

    public void SetText(string str, string msg) => SetText(str);

    public string GetText() => Device.Clipboard;
}
