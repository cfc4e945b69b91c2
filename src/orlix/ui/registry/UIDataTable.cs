namespace Orlix;

/// <summary>Every panel and page that can be opened, by UI id and by short name.</summary>
public static class UIDataTable
{
    /// <summary>Whether later registrations find their templates in the bundles, by bare name.</summary>
    public static bool s_IsABMode;

    private static readonly Dictionary<int, UIData> m_UIDataMap = [];
    private static readonly Dictionary<string, UIData> m_UINameDataMap = [];

    public static void SetABMode(bool abMode) => s_IsABMode = abMode;

    public static void AddPanelData<T>(T uiID, Type? pType, string pName, bool singleton = true, int cacheCount = 0)
        where T : IConvertible => Add(new PanelData(IntKey.Of(uiID), pType, pName, singleton, cacheCount, s_IsABMode));

    public static void AddPageData<T>(T uiID, Type? pType, string pName)
        where T : IConvertible => Add(new PageData(IntKey.Of(uiID), pType, pName, s_IsABMode));

    /// <summary>The first registration of an id stays in force, and so does the first of a short name.</summary>
    public static void Add(UIData? data)
    {
        if (data is null)
        {
            return;
        }

        if (m_UIDataMap.TryAdd(data.uiID, data))
        {
            m_UINameDataMap.TryAdd(data.shortName, data);
        }
        else
        {
            Log.w("Already Add UIData:{0}", data.uiID);
        }
    }

    public static UIData? Get<T>(T uiID) where T : IConvertible => m_UIDataMap.GetValueOrDefault(IntKey.Of(uiID));

    public static UIData? Get(string name) => m_UINameDataMap.GetValueOrDefault(name);

    /// <returns>-1 for a name that is not registered.</returns>
    public static int PanelName2UIID(string name) => Get(name)?.uiID ?? -1;
}
