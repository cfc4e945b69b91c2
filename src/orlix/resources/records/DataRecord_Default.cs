/*
 * Holds small values as text cells in a map and joins them into a single string for the
 * preferences. Init replaces the map with the stored text, getters look a cell up, and setters go
 * through Edit, which creates a missing cell and marks the map dirty. Changes stay in memory until
 * Save or OnApplicationQuit writes them.
 */
using System.Globalization;

namespace Orlix;

/// <summary>A record kept in one preference as "|key:value|key:value".</summary>
/// <remarks>Nothing is escaped: keys must hold neither '|' nor ':', and values no '|'.</remarks>
public sealed class DataRecord_Default : IDataRecord
{
    private const string PreferenceKey = "DataRecord";

    private readonly OrderedDictionary<string, RecordCell> m_DataMap = [];
    private bool m_IsMapDirty;

    public void Init() => LoadFromFile();

    public void Reset()
    {
        m_DataMap.Clear();
        m_IsMapDirty = true;
    }

    public void Save()
    {
        if (m_IsMapDirty)
        {
            Preferences.SetString(PreferenceKey, GetSerializeData());
            // A failed flush leaves the map dirty, so the next Save tries again.
            m_IsMapDirty = !Preferences.Flush();
        }
    }

    /// <summary>
    /// The default stands in for a missing key only: a cell that holds "abc" reads as false
    /// whatever the default is.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => Find(key)?.boolValue ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key)?.stringValue ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => Find(key)?.floatValue ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => Find(key)?.intValue ?? defaultValue;

    public void SetString(string key, string value) => Edit(key).stringValue = value;

    public void SetBool(string key, bool value) => Edit(key).boolValue = value;

    public void SetFloat(string key, float value) => Edit(key).floatValue = value;

    public void SetInt(string key, int value) => Edit(key).intValue = value;

    public void AddInt(string key, int offset) => Edit(key).intValue += offset;

    /// <summary>
    /// Cells a = 1 and b = x give "|a:1|b:x".
    /// </summary>
    public string GetSerializeData() => string.Concat(m_DataMap.Values.Select(cell => $"|{cell.key}:{cell.stringValue}"));

    /// <summary>Adds the cells of a stored text. A piece without ':' is skipped; of two with one key the later wins.</summary>
    public void SetSerizlizeData(string data)
    {
        // The text starts with '|', so the first piece is empty and falls under the skip below.
        foreach (string piece in data.Split('|'))
        {
            // Splits at the first ':' only, so a value may hold colons: "t:10:30" gives the key
            // "t" and the value "10:30".
            if (piece.Split(':', 2) is [var key, var value])
            {
                m_DataMap[key] = new RecordCell(key) { stringValue = value };
            }
        }
    }

    public void LoadFromFile()
    {
        // Edits that were not saved are lost here.
        m_DataMap.Clear();
        SetSerizlizeData(Preferences.GetString(PreferenceKey));
    }

    public void OnApplicationQuit() => Save();

    public string GetLocalFilePath() => FilePath.GetPersistentPath("Record/") + "dataRecord.bin";

    private RecordCell? Find(string key) => m_DataMap.GetValueOrDefault(key);

    private RecordCell Edit(string key)
    {
        // Set before the caller assigns, so writing an equal value also counts as a change.
        m_IsMapDirty = true;
        return Find(key) ?? (m_DataMap[key] = new RecordCell(key));
    }

    /// <summary>One value, kept as text. A text that is no number reads as 0.</summary>
    public sealed class RecordCell(string key)
    {
        private readonly string m_Key = key;
        private string m_Value = "";

        public string key => m_Key;

        public string stringValue { get => m_Value; set => m_Value = value; }

        /// <summary>
        /// Only the exact text "1" is true; "true" or "2" reads as false.
        /// </summary>
        public bool boolValue { get => m_Value == "1"; set => m_Value = value ? "1" : "0"; }

        public int intValue { get => Helper.String2Int(m_Value); set => m_Value = value.ToString(CultureInfo.InvariantCulture); }

        public float floatValue
        {
            get => float.TryParse(m_Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
            // The invariant culture keeps 1.5 as "1.5", so a record written under a decimal-comma
            // locale still parses.
            set => m_Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
