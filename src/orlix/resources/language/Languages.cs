namespace Orlix;

/// <summary>The numbering of languages that the stored choice uses, with the short code of each.</summary>
internal static class Languages
{
    public const int English = 10;
    public const int Unknown = 42;

    // The position is the number. "fu" and "tw_Hant" are no standard codes, but language tables are named after them.
    private static readonly string[] s_Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fu", "fr", "de", "el", "he", "hu",
        "is", "id", "it", "ja", "ko", "lv", "lt", "nn", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr",
        "uk", "vi", "zh_Hans", "tw_Hant",
    ];

    private static readonly string[] s_Names =
    [
        "Afrikaans", "Arabic", "Basque", "Belarusian", "Bulgarian", "Catalan", "Chinese", "Czech", "Danish", "Dutch", "English",
        "Estonian", "Faroese", "Finnish", "French", "German", "Greek", "Hebrew", "Hungarian", "Icelandic", "Indonesian",
        "Italian", "Japanese", "Korean", "Latvian", "Lithuanian", "Norwegian", "Polish", "Portuguese", "Romanian",
        "Russian", "SerboCroatian", "Slovak", "Slovenian", "Spanish", "Swedish", "Thai", "Turkish", "Ukrainian",
        "Vietnamese", "ChineseSimplified", "ChineseTraditional",
    ];

    public static string NameOf(int language) => s_Names.ElementAtOrDefault(language) ?? "Unknown";

    public static string? CodeOf(int language) => s_Codes.ElementAtOrDefault(language);

    /// <summary>The number of a language tag such as "fr-CA" or "zh-Hant".</summary>
    public static int FromLocale(string locale)
    {
        var code = locale.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "tw_Hant",
            ["zh", "hans" or "cn" or "sg", ..] => "zh_Hans",
            ["fi", ..] => "fu",
            ["no" or "nb", ..] => "nn",
            ["hr" or "bs" or "sh", ..] => "sr",
            var subtags => subtags[0],
        };
        return Array.IndexOf(s_Codes, code) is >= 0 and var number ? number : Unknown;
    }
}
