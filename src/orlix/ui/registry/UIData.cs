using System.Globalization;

namespace Orlix;

/// <summary>The registration of one UI id: where its template lies, and how its instances are kept.</summary>
public class UIData(int uiID, Type? type, string name, bool singleton, int cacheCount, bool abMode)
{
    private readonly string m_Name = abMode ? PathHelper.FullAssetPath2Name(name) : name;
    private readonly int m_UIID = uiID;
    private readonly Type? m_PanelClassType = type;
    private readonly int m_CacheCount = cacheCount;
    private readonly bool m_IsSingleton = singleton;
    private readonly bool m_IsABMode = abMode;
    private int m_ShortCacheCount;

    public UIData(int uiID, Type? type, string name, bool abMode)
        : this(uiID, type, name, true, 0, abMode)
    {
    }

    public string name => m_Name;

    public int uiID => m_UIID;

    /// <summary>The class of the template's root page; null accepts any.</summary>
    public Type? panelClassType => m_PanelClassType;

    public bool isSingleton => m_IsSingleton;

    /// <summary>How many closed instances are kept for reuse.</summary>
    public int cacheCount => m_CacheCount + m_ShortCacheCount;

    /// <summary>Cache places that are granted for a while.</summary>
    public int shortCacheCount
    {
        get => m_ShortCacheCount;
        set => m_ShortCacheCount = value;
    }

    public string shortName => m_Name[(m_Name.LastIndexOf('/') + 1)..];

    /// <summary>The resource name of the template.</summary>
    public virtual string fullPath => m_IsABMode ? m_Name : string.Format(CultureInfo.InvariantCulture, prefixPath, m_Name);

    /// <summary>A format whose {0} stands for the name.</summary>
    public virtual string prefixPath => "";
}

public class PanelData(int uiID, Type? type, string name, bool singleton, int cacheCount, bool abMode)
    : UIData(uiID, type, name, singleton, cacheCount, abMode)
{
    public static string PREFIX_PATH = "";

    public PanelData(int uiID, Type? type, string name, bool abMode)
        : this(uiID, type, name, true, 0, abMode)
    {
    }

    public override string prefixPath => PREFIX_PATH;
}

/// <summary>The registration of a page that is attached inside panels.</summary>
public class PageData(int uiID, Type? type, string name, bool abMode) : UIData(uiID, type, name, false, -1, abMode)
{
    public static string PREFIX_PATH = "";

    public override string prefixPath => PREFIX_PATH;
}
