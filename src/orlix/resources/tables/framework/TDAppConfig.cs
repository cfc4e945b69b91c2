/*
 * Turns a flat table of keys and values into a list of applications to promote. A row whose value
 * is "Android" or "Universal" introduces an application, and rows keyed by its identifier, a dot
 * and an attribute describe it. The lists are filtered from the table once, whereas a handler
 * looks up an attribute at each read. After the table is re-read, added or dropped applications
 * therefore show only once Reset has run.
 */
namespace Orlix;

/// <summary>One entry about an application to cross-promote: its identifier, or one of its attributes.</summary>
public sealed class TDAppConfig : TDRow<TDAppConfig>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_Value = null;

    public string? id => m_Id;
    public string? value => m_Value;
}

/// <summary>The makers' applications. The lists are built on first use and kept until <see cref="Reset"/>.</summary>
public sealed class TDAppConfigTable() : TDTable<TDAppConfigTable, string, TDAppConfig>("app_config", row => row.id)
{
    private static List<ConfigHandler>? m_ConfigHandlerList;
    private static List<ConfigHandler>? m_ExtensionConfig;

    public static List<ConfigHandler> GetConfigHandlerList() => m_ConfigHandlerList ??= InitConfigHandlerList();

    public static ConfigHandler? GetConfigHandler(string? bundleID) =>
        GetConfigHandlerList().Find(handler => handler.identifier == bundleID);

    /// <summary>Every application but this one.</summary>
    public static List<ConfigHandler> GetExtensionConfigList() =>
        m_ExtensionConfig ??= GetConfigHandlerList().FindAll(handler => handler.identifier != Application.Identifier);

    public static ConfigHandler? GetRandomExtensionConfig() =>
        GetExtensionConfigList() is { Count: > 0 } others ? others[RandomHelper.Range(0, others.Count)] : null;

    /// <summary>
    /// Both go together, because the second list is filtered from the first and shares its
    /// handlers.
    /// </summary>
    public static void Reset() => m_ConfigHandlerList = m_ExtensionConfig = null;

    /// <summary>
    /// The value alone selects a row: "com.a.b" with "Android" becomes a handler, "com.a.b.icon"
    /// with a picture's name does not.
    /// </summary>
    private static List<ConfigHandler> InitConfigHandlerList() =>
        [.. dataList.Where(row => row.value is "Android" or "Universal").Select(row => new ConfigHandler(row.id!))];

    /// <summary>The attributes of one application. A missing one is empty.</summary>
    public sealed class ConfigHandler(string identifier)
    {
        public readonly string identifier = identifier;

        public string version => Attribute("version") ?? "";
        public string name => Localised("name");
        public string desc => Localised("desc");
        public string app_id => Attribute("app_id") ?? "";
        public string download_url => Attribute("download_android") ?? "";
        public string icon => Attribute("icon") ?? "";
        public string preview_image => Attribute("preview_image") ?? "";

        /// <summary>
        /// With the prefix "en", "name" is looked up as "name_en", then as "name". Only null moves
        /// on to the next choice.
        /// </summary>
        private string Localised(string attribute) =>
            Attribute($"{attribute}_{I18Mgr.S.langugePrefix}") ?? Attribute(attribute) ?? "";

        private string? Attribute(string attribute) => GetData($"{identifier}.{attribute}")?.value;
    }
}
