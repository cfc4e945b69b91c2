namespace Orlix;

/// <summary>The tea vendor's native side, and the A/B settings that it delivers. Android has no such side.</summary>
public static class TTEventSender
{
    private static readonly Dictionary<string, string> m_ABConfDic = [];
    private static bool m_HasFetchLibraIos;

    public delegate void ABConfsCallback(string? resultStr);

    /// <summary>Sends nothing on Android.</summary>
    public static void TTEventSendV3(string eventName, Dictionary<string, string>? parameters) { }

    /// <summary>Requests nothing on Android.</summary>
    public static void GetABTestConfs() { }

    /// <summary>Takes the first sound reply of a run: keys and values in turn, all separated by "=".</summary>
    public static void abConfsCallback(string? resultStr)
    {
        if (string.IsNullOrEmpty(resultStr) || m_HasFetchLibraIos)
        {
            return;
        }

        try
        {
            m_ABConfDic.Clear();
            var pieces = resultStr.Replace("\"", "").Split('=', StringSplitOptions.TrimEntries);
            for (var i = 0; i + 1 < pieces.Length; i += 2)
            {
                m_ABConfDic.Add(pieces[i], pieces[i + 1]);
            }

            if (m_ABConfDic.Count > 0)
            {
                EventSystem.S.Send(SDKEventID.OnLibraABAllFetch);
            }

            m_HasFetchLibraIos = true;
        }
        catch (Exception e)
        {
            Log.e("abconfs exception:" + e.Message);
        }
    }

    /// <summary>The delivered value, else the stored one, else the default.</summary>
    public static string GetABTestConf(string keyName, string defaultVal) =>
        m_ABConfDic.GetValueOrDefault(keyName) ?? Preferences.GetString("LibraABConfig_" + keyName, defaultVal);
}
