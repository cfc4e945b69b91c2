using System.Globalization;
using System.Text;

namespace Orlix;

/// <summary>One localised text. Its columns go by position, whatever they are called: the key, then the text.</summary>
public sealed class TDLanguage : TDRow<TDLanguage>
{
    [Column] private string m_Id = "";
    [Column] private string m_Value = "";

    public string id => m_Id;
    public string value => m_Value;

    public override void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        base.ReadRow(dataR, [.. Enumerable.Range(0, filedIndex.Length)]);
        m_Value = m_Value.Replace("\\n", "\n");
    }
}

/// <summary>The texts of the current language.</summary>
public sealed class TDLanguageTable() : TDTable<TDLanguageTable, string, TDLanguage>("language", row => row.id)
{
    protected override bool isFileOptional => true;

    /// <summary>The text of a key. A missing key gives itself; one that counts as not set, such as "-1", gives "".</summary>
    public static string Get(string? key) => Helper.IsConfigStringValid(key) ? GetData(key)?.value ?? key : "";

    public static string GetFormat(string? key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), args);

    public static bool TryGet(string? key, out string? value)
    {
        value = Find(key)?.value;
        return value is not null;
    }

    public static string FormatTableName(string rawName, string? key) => TableHelper.FormatTableName(rawName, key);

    /// <summary>The current language's table, or the plain one. With cloud language on, it also asks for the cloud's.</summary>
    public static TDTableMetaData GetLanguageMetaData()
    {
        string name = FormatTableName(metaData.tableName, I18Mgr.S.langugePrefix);
        if (AppConfig.S.isCloudLanguage)
        {
            CloudMgr.S.GetCloudTextRes(name + ".txt", OnGetCloudTextSuccess, OnGetCloudError);
        }

        return FileMgr.S.FileExists(TableHelper.GetTableFilePath(name)) ? new TDTableMetaData(Parse, name) : metaData;
    }

    public static void DumppAllKey()
    {
        foreach (var row in Enumerable.Reverse(dataList))
        {
            Log.i(row.id);
        }
    }

    /// <summary>Replaces the texts. A reply that is no language table is logged, and they stay as they are.</summary>
    public static void OnGetCloudTextSuccess(string msg)
    {
        try
        {
            // Any page of text reads as a table of one column.
            var reader = new DataStreamReader(Encoding.UTF8.GetBytes(msg));
            bool hasTexts = reader.GetRowCount() > 0 && reader.fieldTypes.Length > 1;
            ParseWhole(hasTexts ? reader : throw new InvalidDataException("It holds no texts."));
        }
        catch (Exception e) when (e is InvalidDataException or IndexOutOfRangeException)
        {
            Log.e("Cloud Language Table Is Invalid:{0}", e.Message);
            return;
        }

        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
        AutoTranslation.ReTranslationAll();
    }

    /// <summary>Asks once more, for the plain table.</summary>
    public static void OnGetCloudError(string msg) =>
        CloudMgr.S.GetCloudTextRes(metaData.tableName + ".txt", OnGetCloudTextSuccess, _ => { });
}
