namespace Orlix;

/// <summary>Chooses the player's language: the stored choice, else the device's.</summary>
public class I18Mgr : TSingleton<I18Mgr>
{
    public const string LAN_KEY = "lan_key";

    /// <summary>The language's number, from 0 (Afrikaans) to 42 (unknown); English is 10.</summary>
    public int language { get; private set; } = Languages.Unknown;

    /// <summary>The lower-case code that names the language's table, such as "en". Null until a language is chosen.</summary>
    public string? langugePrefix { get; private set; }

    public void Init()
    {
        CheckLanguageEnvironment();
        Log.i("Init[I18Mgr]");
    }

    /// <summary>Stores and announces another language.</summary>
    public void SwitchLanguage(int language)
    {
        if (language == this.language)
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
        if (language == Languages.Unknown)
        {
            language = Languages.English;
        }

        return Languages.CodeOf(language) ?? "Unknown";
    }

    /// <summary>Sets the prefix to a code's part before its "_".</summary>
    public void SetLang(string lan) => langugePrefix = (lan.IndexOf('_') is > 0 and var end ? lan[..end] : lan).ToLowerInvariant();

    private void CheckLanguageEnvironment()
    {
        var stored = Preferences.GetInt(LAN_KEY, -1);
        language = stored >= 0 ? stored : Languages.FromLocale(Device.Locale);
        if (language <= Languages.Unknown)
        {
            SetLang(GetLangShortString());
        }
    }
}
