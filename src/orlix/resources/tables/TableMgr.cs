using System.Collections;

namespace Orlix;

/// <summary>Reads tables off the main thread. Its routines call back when a batch is done, whatever failed in it.</summary>
public sealed class TableMgr : TSingleton<TableMgr>
{
    private float m_TableReadProgress;
    private bool m_IsLoading;

    /// <summary>The share of a <see cref="ReadAll"/> that was done when it was last found unfinished.</summary>
    public float tableReadProgress => m_TableReadProgress;

    public bool isLoading => m_IsLoading;

    /// <summary>A routine that reads <see cref="TableConfig.preLoadTableArray"/>.</summary>
    public IEnumerator PreReadAll(Action? onLoadFinish)
    {
        var batch = StartBatch(TableConfig.preLoadTableArray);
        while (!batch.IsDone)
        {
            yield return null;
        }

        onLoadFinish?.Invoke();
        yield return null;
    }

    /// <summary>A routine that reads the tables and reports its progress.</summary>
    public IEnumerator ReadAll(TDTableMetaData[]? dataArray, Action? onLoadFinish)
    {
        m_IsLoading = true;
        var batch = StartBatch(dataArray);
        while (!batch.IsDone)
        {
            m_TableReadProgress = (float)batch.finishedCount / Math.Max(batch.readMaxCount, 1);
            yield return null;
        }

        m_IsLoading = false;
        onLoadFinish?.Invoke();
        yield return null;
    }

    /// <summary>Reads both lists of <see cref="TableConfig"/>, and blocks until they are parsed.</summary>
    public void ReloadAll() => StartBatch(TableConfig.preLoadTableArray, TableConfig.delayLoadTableArray).Join();

    public TableReadThreadWork CreateTableReadJobs(TDTableMetaData[]? tableArrayA, TDTableMetaData[]? tableArrayB = null)
    {
        var batch = new TableReadThreadWork();
        foreach (var table in (tableArrayA ?? []).Concat(tableArrayB ?? []))
        {
            batch.AddJob(table.tableName, table.onParse);
        }

        return batch;
    }

    private TableReadThreadWork StartBatch(TDTableMetaData[]? tables, TDTableMetaData[]? moreTables = null)
    {
        var batch = CreateTableReadJobs(tables, moreTables);
        batch.Start();
        return batch;
    }
}
