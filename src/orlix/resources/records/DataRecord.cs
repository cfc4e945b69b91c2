/*
 * Hands out one shared record, which is built and loaded on first use unless SetInstance has
 * supplied another.
 */
namespace Orlix;

/// <summary>The global key-value record.</summary>
public static class DataRecord
{
    private static IDataRecord? s_Record;

    public static IDataRecord S
    {
        get
        {
            if (s_Record is null)
            {
                s_Record = new DataRecord_Default();
                s_Record.Init();
            }

            return s_Record;
        }
    }

    /// <summary>
    /// A null keeps the current record. Init is not called on the one passed in.
    /// </summary>
    public static void SetInstance(IDataRecord? record) => s_Record = record ?? s_Record;
}
