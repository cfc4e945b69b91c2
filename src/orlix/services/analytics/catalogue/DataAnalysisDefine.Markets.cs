namespace Orlix;

public static partial class DataAnalysisDefine
{
    /// <summary>The ad networks. Reports carry a network's position in this list, so its order is fixed.</summary>
    public static readonly List<string> PLATFORMLIST =
    [
        "mopub", "adx", "admob", "facebook", "applovin", "max", "ostra", "fyber", "ironsource", "adcolony", "chartboost",
        "vungle", "displayio", "alt", "senjoy", "appnext", "bat", "inmobi", "inneractive", "csj", "gdt", "spread", "dspmob",
        "tavomob", "360", "4399", "baidu", "mobvista", "oppo", "vivo", "xiaomi", "creative", "duadplatform", "amazon",
        "flurry", "tapjoy", "nend", "unknown", "adgeneration", "maio", "aligames",
    ];

    /// <summary>The ad networks in the order of the ad SDK's own numbers.</summary>
    public static readonly List<string> TavosdkPlatformList =
    [
        "unknown", "adcolony", "admob", "applovin", "chartboost", "facebook", "ironsource", "mopub", "ostra", "marketplace",
        "fyber", "inmobi", "vungle", "dfp", "creative", "duadplatform", "baidu", "displayio", "csj", "gdt", "amazon",
        "flurry", "tapjoy", "360", "xiaomi", "4399", "oppo", "vivo", "mobvista", "nend", "adgeneration", "maio", "aligames",
        "criteo", "zhonghuiads", "tms", "five", "kuaishou", "imobile", "pangle",
    ];

    /// <summary>What an ad is worth by system language, best markets first. A language's first ratio holds.</summary>
    public static readonly OrderedDictionary<float, List<string>> countryRatioDic = new()
    {
        [1] = ["Dutch", "English", "German", "Swedish", "German", "Dutch", "Japanese", "Norwegian", "Danish"],
        [0.6f] = ["ChineseTraditional", "Icelandic", "English", "French", "Finnish", "Spanish"],
        [0.36f] = ["Korean", "Spanish", "Portuguese", "Estonian", "Slovenian", "Latvian", "Italian", "Greek", "Bulgarian"],
        [0.1f] =
        [
            "Romanian", "Belarusian", "Polish", "Slovak", "Czech", "SerboCroatian", "Indonesian", "Hungarian", "Russian",
            "Ukrainian",
        ],
    };

    /// <summary>The position in <see cref="PLATFORMLIST"/> of the ad SDK's network number, or that of "unknown".</summary>
    public static int GetPlatformIndexByTavosdkIndex(int index)
    {
        var name = TavosdkPlatformList.ElementAtOrDefault(index);
        return PLATFORMLIST.IndexOf(name != null && PLATFORMLIST.Contains(name) ? name : "unknown");
    }
}
