namespace Orlix;

/// <summary>One batch of tables, read and parsed in order on a thread of its own.</summary>
/// <remarks>A batch waits for the one before it, so after two quick changes of language the later one stays.</remarks>
public sealed class TableReadThreadWork
{
    private static Thread? s_NewestThread;

    private readonly Queue<ReadParams> m_RequestFilePathQueue = new();
    private Thread? m_Thread;
    private volatile int m_FinishedCount;
    private volatile bool m_IsDone;
    private int m_ReadMaxCount;

    /// <summary>Once true, everything that the parsers wrote can be seen.</summary>
    public bool IsDone => m_IsDone;

    public int finishedCount => m_FinishedCount;

    public int readMaxCount => m_ReadMaxCount;

    /// <summary>Reads and parses one table now, on the calling thread.</summary>
    public static void ReadSync(DTableOnParse onParse, string fileName) => ReadAndParse(CreateReadParams(onParse, fileName));

    public static ReadParams CreateReadParams(DTableOnParse onParse, string tableName) =>
        new(new TableInfo(onParse, tableName), TableHelper.GetTableFilePath(tableName));

    public static void ParseTable(ReadParams readParams) => ReadTable(readParams.tableInfo, readParams.fileData);

    /// <summary>Runs the table's parser and logs its failure.</summary>
    public static void ReadTable(TableInfo? tableInfo, byte[]? data)
    {
        try
        {
            tableInfo?.parseRun(data);
        }
        catch (Exception e)
        {
            Log.e("Parse table error TD{0}", tableInfo!.fileName);
            Log.e("{0}{1}", e.Message, e.StackTrace);
        }
    }

    /// <summary>Queues a table. Add every job before <see cref="Start"/>.</summary>
    public void AddJob(string tableName, DTableOnParse? onParse)
    {
        if (onParse is not null)
        {
            m_RequestFilePathQueue.Enqueue(CreateReadParams(onParse, tableName));
        }
    }

    public void Start()
    {
        FileMgr.S.InitStreamingAssetPath();
        m_IsDone = false;
        m_FinishedCount = 0;
        m_ReadMaxCount = m_RequestFilePathQueue.Count;
        var previous = s_NewestThread;
        m_Thread = new Thread(() => Work(previous)) { IsBackground = true, Name = nameof(TableReadThreadWork) };
        m_Thread.Start();
        s_NewestThread = m_Thread;
    }

    /// <summary>Blocks until the batch is done.</summary>
    public void Join() => m_Thread?.Join();

    private static void ReadAndParse(ReadParams readParams)
    {
        readParams.fileData = FileMgr.S.ReadSync(readParams.filePath);
        ParseTable(readParams);
    }

    private void Work(Thread? previous)
    {
        previous?.Join();
        while (m_RequestFilePathQueue.TryDequeue(out var readParams))
        {
            try
            {
                ReadAndParse(readParams);
                m_FinishedCount++;
            }
            catch (Exception e)
            {
                Log.e("{0}", e);
            }
        }

        m_IsDone = true;
    }

    /// <summary>A table's parser and name.</summary>
    public sealed record TableInfo(DTableOnParse parseRun, string fileName);

    /// <summary>One job; the worker fills in the file's bytes.</summary>
    public sealed record ReadParams(TableInfo tableInfo, string filePath)
    {
        public byte[]? fileData { get; set; }
    }
}
