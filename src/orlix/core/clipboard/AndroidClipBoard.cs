namespace Orlix;

/// <summary>The device's clipboard, through its plug-in class. A copy is confirmed with a toast.</summary>
public class AndroidClipBoard : IClipBoard
{
    private readonly BridgeClass cb = new("com.lunetra.clipboard.ClipBoard");

    public void SetText(string str) => SetText(str, "已复制");

    public void SetText(string str, string msg)
    {
        FloatMessage.S.ShowMsg(msg);
        cb.CallStatic("setText", str);
    }

    public string GetText() => cb.CallStatic<string>("getText");
}
