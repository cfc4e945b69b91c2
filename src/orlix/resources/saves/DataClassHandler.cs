namespace Orlix;

/// <summary>
/// Keeps the one instance of a data class, and its save file. An instance exists only to hear the autosave's calls.
/// </summary>
public class DataClassHandler<T>
    where T : IDataClass, new()
{
    private const float AutoSaveSeconds = 180;

    /// <summary>Whether the file is enciphered and its name hashed.</summary>
    protected static bool ENCRY = true;

    protected static T? m_Data;

    private static string? m_FileName;
    private static string? m_FileNameKey;
    private static string? m_PersistentDataPath4Recorder;
    private static bool m_AutoSave;
    private static int m_AutoSaveTimer;
    private static DataClassHandler<T>? s_AutoSaveOwner;

    // The file on disk could not be used and no copy of it exists yet, so it must not be overwritten.
    private static bool s_FileNeedsKeeping;

    // The file as this run last read or wrote it. Any other content comes from a second copy of the program.
    private static byte[] s_KnownContent = [];

    /// <summary>Null until <see cref="Load"/>.</summary>
    public static T data => m_Data!;

    public static string dataFilePath => m_FileName ??= GetDataFilePathByType(typeof(T)) + m_FileNameKey;

    public static string persistentDataPath4Recorder => m_PersistentDataPath4Recorder ??= FilePath.GetPersistentPath("/cache/");

    /// <summary>While on, changed data is saved on pause, on quit and every three minutes.</summary>
    public bool autoSave
    {
        get => m_AutoSave;
        set
        {
            if (value == m_AutoSave)
            {
                return;
            }

            m_AutoSave = value;
            if (value)
            {
                StartAutoSave();
            }
            else
            {
                s_AutoSaveOwner!.StopAutoSave();
            }
        }
    }

    public static string GetDataFilePathByType(Type type) =>
        persistentDataPath4Recorder + (ENCRY ? SaveFile.HashedName(type.FullName!) : type.FullName);

    /// <summary>Sets a suffix for the file's name. It counts only before the first load or save.</summary>
    public static void SetFileNameKey(string? key) => m_FileNameKey = key;

    /// <summary>Loads the data, once. A file that cannot be used is copied aside, and the data starts afresh.</summary>
    public static void Load()
    {
        if (m_Data is not null)
        {
            return;
        }

        s_KnownContent = SaveFile.Peek(dataFilePath);
        var saved = SerializeHelper.DeserializeJson<T>(dataFilePath, ENCRY);
        if (saved is null)
        {
            KeepUnusableFile();
        }

        m_Data = saved ?? CreateEmpty();
        try
        {
            m_Data.OnDataLoadFinish();
        }
        catch (Exception e)
        {
            Log.e("{0}", e);
            KeepUnusableFile();
            ResetAsNew();
        }
    }

    public static void ResetAsNew()
    {
        m_Data = CreateEmpty();
        m_Data.OnDataLoadFinish();
    }

    /// <summary>Writes changed data, or with <paramref name="force"/> any data. After a failed write it is still dirty.</summary>
    public static void Save(bool force = false)
    {
        if (m_Data is null || !(force || m_Data.GetIsDataDirty()))
        {
            return;
        }

        if (!SaveFile.Peek(dataFilePath).SequenceEqual(s_KnownContent)
            && SerializeHelper.DeserializeJson<T>(dataFilePath, ENCRY) is { } other)
        {
            m_Data.OnSavedElsewhere(other);
        }

        s_FileNeedsKeeping = s_FileNeedsKeeping && !SaveFile.TryMoveAside(dataFilePath);
        if (!s_FileNeedsKeeping && SerializeHelper.SerializeJson(dataFilePath, m_Data, ENCRY))
        {
            s_KnownContent = SaveFile.Peek(dataFilePath);
            m_Data.ResetDataDirty();
        }
        else
        {
            m_Data.SetDataDirty();
        }
    }

    public void EnableAutoSave() => autoSave = true;

    public void DisableAutoSave() => autoSave = false;

    private static T CreateEmpty()
    {
        var fresh = new T();
        fresh.InitWithEmptyData();
        fresh.SetDataDirty();
        return fresh;
    }

    private static void KeepUnusableFile() => s_FileNeedsKeeping = !SaveFile.TryCopyAside(dataFilePath);

    private void StartAutoSave()
    {
        s_AutoSaveOwner = this;
        EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnApplicationQuit);
        m_AutoSaveTimer = Timer.S.Post2Really(OnAutoSaveTimer, AutoSaveSeconds, -1);
    }

    private void StopAutoSave()
    {
        EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnApplicationQuit);
        Timer.S?.Cancel(m_AutoSaveTimer);
        m_AutoSaveTimer = -1;
    }

    private void OnAutoSaveTimer(int count) => Save();

    private void OnAutoSaveChecker(int key, params object[] param)
    {
        if (param is [true, ..])
        {
            Save();
        }
    }

    private void OnApplicationQuit(int key, params object[] param) => Save();
}
