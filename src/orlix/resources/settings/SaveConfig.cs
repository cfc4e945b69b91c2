namespace Orlix;

/// <summary>The texts from which the save cipher's key and IV are made. Changing either makes every save unreadable.</summary>
public sealed class SaveConfig : SettingsAsset
{
    private const string ResourcePath = "Config/SaveConfig";

    private static SaveConfig? s_Instance;

    [Authored] private string m_KeyText = "";
    [Authored] private string m_IvText = "";

    public static SaveConfig S => s_Instance ??=
        Assets.LoadResource<SaveConfig>(ResourcePath) ?? throw new FileNotFoundException($"{ResourcePath} is missing.");

    public string keyText => m_KeyText;

    public string ivText => m_IvText;
}
