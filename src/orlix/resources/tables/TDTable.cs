namespace Orlix;

/// <summary>A data table: its rows by key and in file order, reached through static members of the deriving class.</summary>
/// <remarks>A parse fills new containers and then swaps them in, so the main thread never meets a half-read table.</remarks>
/// <example><code>
/// public sealed class TDLevelTable() : TDTable&lt;TDLevelTable, int, TDLevel&gt;("Level", row => row.iD);
/// </code></example>
/// <param name="name">The file's name, without folder and extension.</param>
/// <param name="keyOf">The key of a row.</param>
/// <param name="missingKeyLevel">How a failed lookup is logged: as a warning or as an error.</param>
public abstract class TDTable<TSelf, TKey, TRow>(
    string name, Func<TRow, TKey?> keyOf, LogLevel missingKeyLevel = LogLevel.Warning)
    where TSelf : TDTable<TSelf, TKey, TRow>, new()
    where TKey : notnull
    where TRow : TDRow<TRow>, new()
{
    private static readonly TDTable<TSelf, TKey, TRow> s_Table = new TSelf();

    private readonly TDTableMetaData m_MetaData = new(Parse, name);
    private readonly Func<TRow, TKey?> m_KeyOf = keyOf;
    private readonly LogLevel m_MissingKeyLevel = missingKeyLevel;
    private volatile Rows m_Rows = new();

    public static TDTableMetaData metaData => s_Table.m_MetaData;

    public static int count => s_Table.m_Rows.m_DataCache.Count;

    /// <summary>The rows in file order. Each parse makes a new list.</summary>
    public static List<TRow> dataList => s_Table.m_Rows.m_DataList;

    /// <summary>Whether a missing file is an empty table rather than a failed parse.</summary>
    protected virtual bool isFileOptional => false;

    /// <summary>What the table is called in the message about a duplicate key.</summary>
    protected virtual string nameInLog => typeof(TSelf).Name;

    /// <summary>The row with that key; null, after a log line, when there is none.</summary>
    public static TRow? GetData(TKey? key)
    {
        var row = Find(key);
        if (row is null)
        {
            LogMissing(key);
        }

        return row;
    }

    /// <summary>Replaces the rows. A malformed file throws, and leaves the rows read before the fault.</summary>
    public static void Parse(byte[]? fileData)
    {
        var rows = new Rows();
        try
        {
            if (fileData is not null || !s_Table.isFileOptional)
            {
                ReadInto(rows, new DataStreamReader(fileData));
            }
        }
        finally
        {
            s_Table.m_Rows = rows;
        }
    }

    public static void Reload(byte[]? fileData) => Parse(fileData);

    /// <summary>Adds a row, unless its key is taken: the first row with a key stays.</summary>
    public static void OnAddRow(TRow row) => s_Table.Add(s_Table.m_Rows, row);

    /// <summary>As <see cref="GetData"/>, without the log line.</summary>
    protected static TRow? Find(TKey? key) => key is null ? null : s_Table.m_Rows.m_DataCache.GetValueOrDefault(key);

    protected static void Clear() => s_Table.m_Rows = new Rows();

    /// <summary>Replaces the rows only when all of them can be read.</summary>
    protected static void ParseWhole(DataStreamReader reader)
    {
        var rows = new Rows();
        ReadInto(rows, reader);
        s_Table.m_Rows = rows;
    }

    protected static void LogMissing(object? key)
    {
        string message = "Can't find key {0} in " + typeof(TRow).Name;
        if (s_Table.m_MissingKeyLevel == LogLevel.Error)
        {
            Log.e(message, key);
        }
        else
        {
            Log.w(message, key);
        }
    }

    /// <summary>Called for each accepted row, on the thread that parses.</summary>
    protected virtual void CompleteRowAdd(TRow row)
    {
    }

    private static void ReadInto(Rows rows, DataStreamReader reader)
    {
        int rowCount = reader.GetRowCount();
        int[] filedIndex = reader.GetFieldIndex(TDRow<TRow>.GetFieldHeadIndex());
        rows.m_DataCache.EnsureCapacity(Math.Max(rowCount, 0));
        rows.m_DataList.EnsureCapacity(Math.Max(rowCount, 0));
        for (int i = 0; i < rowCount; i++)
        {
            var row = new TRow();
            row.ReadRow(reader, filedIndex);
            s_Table.Add(rows, row);
        }

        Log.i("Parse Success {0}", typeof(TRow).Name);
    }

    private void Add(Rows rows, TRow row)
    {
        row.Reset();
        var key = m_KeyOf(row) ?? throw new InvalidDataException($"A row of {typeof(TSelf).Name} has no key.");
        if (rows.m_DataCache.TryAdd(key, row))
        {
            rows.m_DataList.Add(row);
            CompleteRowAdd(row);
        }
        else
        {
            Log.e("Invaild,  {0} Id already exists {1}", nameInLog, key);
        }
    }

    private sealed class Rows
    {
        public readonly Dictionary<TKey, TRow> m_DataCache = [];
        public readonly List<TRow> m_DataList = [];
    }
}
