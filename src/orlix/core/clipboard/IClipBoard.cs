namespace Orlix;

/// <summary>A way to the system's clipboard.</summary>
public interface IClipBoard
{
    void SetText(string str);

    /// <summary>Copies a text, with <paramref name="msg"/> as the confirmation if this board shows one.</summary>
    void SetText(string str, string msg);

    string GetText();
}
