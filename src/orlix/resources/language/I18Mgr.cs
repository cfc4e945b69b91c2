namespace Orlix;

/// <summary>Chooses the player's language: the stored choice, else the device's.</summary>
public class I18Mgr : TSingleton<I18Mgr>
{
    public const string LAN_KEY = "lan_key";

    private int m_Language = Languages.Unknown;
    private string? m_LanguagePrefix;

    /// <summary>The language's number, from 0 (Afrikaans) to 42 (unknown); English is 10.</summary>
    public int language => m_Language;

    /// <summary>The lower-case code that names the language's table, such as "en". Null until a language is chosen.</summary>
    public string? langugePrefix => m_LanguagePrefix;

    public void Init()
    {
        CheckLanguageEnvironment();
        Log.i("Init[I18Mgr]");
    }

    /// <summary>Stores and announces another language.</summary>
    public void SwitchLanguage(int language)
    {
        if (language == m_Language)
        {
            return;
        }

        Preferences.SetInt(LAN_KEY, language);
        CheckLanguageEnvironment();
        EventSystem.S.Send(EngineEventID.OnLanguageChange);
    }

    /// <summary>The current language's code, such as "fr" or "zh_Hans". Asking turns the unknown language into English.</summary>
    public string GetLangShortString()
    {
        if (m_Language == Languages.Unknown)
        {
            m_Language = Languages.English;
        }

        return Languages.CodeOf(m_Language) ?? "Unknown";
    }

    /// <summary>Sets the prefix to a code's part before its "_".</summary>
    public void SetLang(string lan) =>
        m_LanguagePrefix = (lan.IndexOf('_') is > 0 and var end ? lan[..end] : lan).ToLowerInvariant();

    private void CheckLanguageEnvironment()
    {
        var stored = Preferences.GetInt(LAN_KEY, -1);
        m_Language = stored >= 0 ? stored : Languages.FromLocale(Device.Locale);
        if (m_Language <= Languages.Unknown)
        {
            SetLang(GetLangShortString());
        }
    }
}
