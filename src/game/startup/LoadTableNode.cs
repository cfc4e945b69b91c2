namespace Lunetra.Game;

/// <summary>Lasts until the tables that are needed from the start have been read.</summary>
public sealed class LoadTableNode : ExecuteNode
{
    private TableModule m_TableModule = null!;

    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(LoadTableNode));
        m_TableModule = GameMgr.S.AddCom<TableModule>();
    }

    public override void OnExecute() => m_IsFinish = m_TableModule.isTableLoadFinish;
}
