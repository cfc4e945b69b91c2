namespace Orlix;

/// <summary>
/// The base of an application's table module: it reads the tables at start, and the texts when the language changes.
/// </summary>
public abstract class AbstractTableModule : AbstractModule
{
    private bool m_IsTableLoadFinish;

    public bool isTableLoadFinish => m_IsTableLoadFinish;

    public static string FormatTableName(string rawName, string? key) => TableHelper.FormatTableName(rawName, key);

    /// <summary>Reads the language table again. The language is <see cref="I18Mgr"/>'s, whatever the key.</summary>
    public void SwitchLanguage(string? key)
    {
        m_IsTableLoadFinish = false;
        ReloadTable([TDLanguageTable.GetLanguageMetaData()], OnLanguageSwitchLoadFinish);
    }

    public void ReloadTable(TDTableMetaData[] tables, Action? callback) =>
        actor.StartRoutine(TableMgr.S.ReadAll(tables, callback));

    protected override void OnComAwake()
    {
        InitPreLoadTableMetaData();
        m_IsTableLoadFinish = false;
        actor.StartRoutine(TableMgr.S.PreReadAll(HandleTableLoadFinish));
        EventSystem.S.Register(EngineEventID.OnLanguageChange, OnLanguageSwitch);
    }

    /// <summary>Called once, when the start-up tables have been read.</summary>
    protected virtual void OnTableLoadFinish()
    {
    }

    /// <summary>Fills <see cref="TableConfig.preLoadTableArray"/>.</summary>
    protected virtual void InitPreLoadTableMetaData()
    {
    }

    private void HandleTableLoadFinish()
    {
        OnTableLoadFinish();
        m_IsTableLoadFinish = true;
    }

    private void OnLanguageSwitch(int key, params object[] param) => SwitchLanguage(I18Mgr.S.langugePrefix);

    private void OnLanguageSwitchLoadFinish()
    {
        m_IsTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        AutoTranslation.ReTranslationAll();
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
    }
}
