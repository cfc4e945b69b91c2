/*
 * Runs table reads as routines on the actor, so they end some time after the call that starts
 * them. Waking fills both lists in TableConfig before PreReadAll starts, and SwitchLanguage later
 * reads a single table. Both lower the flag behind isTableLoadFinish, and only their callbacks
 * raise it again.
 */
namespace Lunetra.Game;

/// <summary>Says which tables are read at start, reads them, and switches the language table.</summary>
public sealed class TableModule : AbstractModule
{
    private bool m_IsTableLoadFinish;

    public bool isTableLoadFinish => m_IsTableLoadFinish;

    public static string FormatTableName(string rawName, string key) => $"{rawName}_{key}";

    /// <summary>Reads another language's texts, then sends <see cref="EventID.OnLanguageTableSwitchFinish"/>.</summary>
    public void SwitchLanguage(string key)
    {
        var language = TDLanguageTable.metaData;
        // The parser stays the same and only the name changes: a raw name "text" with the key "en"
        // gives "text_en".
        var table = new TDTableMetaData(language.onParse, FormatTableName(language.tableName, key));
        m_IsTableLoadFinish = false;
        actor.StartRoutine(TableMgr.S.ReadAll([table], OnLanguageSwitchLoadFinish));
    }

    protected override void OnComAwake()
    {
        InitPreLoadTableMetaData();
        InitDelayLoadTableMetaData();
        m_IsTableLoadFinish = false;
        actor.StartRoutine(TableMgr.S.PreReadAll(OnTableLoadFinish));
    }

    private static void InitPreLoadTableMetaData() =>
        TableConfig.preLoadTableArray = [TDLanguageTable.GetLanguageMetaData(), TDLevelTable.metaData];

    private static void InitDelayLoadTableMetaData() => TableConfig.delayLoadTableArray = [];

    private void OnTableLoadFinish()
    {
        TDConstTable.InitArrays(typeof(ConstType));
        m_IsTableLoadFinish = true;
    }

    private void OnLanguageSwitchLoadFinish()
    {
        // Raised before the event is sent, so a listener that checks isTableLoadFinish already
        // sees true.
        m_IsTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        EventSystem.S.Send(EventID.OnLanguageTableSwitchFinish);
    }
}
