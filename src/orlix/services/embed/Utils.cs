namespace EmbedSDK.Platforms.Android;

/// <summary>The class names and conversions of the embedded SDK's Android client.</summary>
public static class Utils
{
    public const string EmbedMgrClassName = "tavo.studio.embed.EmbedSDK";
    public const string OstraActivityClassName = Bridge.PlayerClassName;

    public static BridgeObject? DictToMap(Dictionary<string, string>? dictionary)
    {
        if (dictionary is null)
        {
            return null;
        }

        var map = new BridgeObject("java.util.HashMap");
        foreach (var (key, value) in dictionary)
        {
            map.Call("put", key, value);
        }

        return map;
    }
}
