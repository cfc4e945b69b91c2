using System.Globalization;
using System.Text;

namespace Orlix;

/// <summary>Downloads the configuration server's tables over the shipped ones, at most once in three hours.</summary>
public sealed partial class RemoteConfigMgr : TSingleton<RemoteConfigMgr>
{
    public const string KEY_LAST_UPDATE_TIME = "k_lpt123";

    private const int SecondsBetweenDownloads = 10800;
    private const int NominalFileSize = 1000;
    private const float AdWaitSeconds = 3;
    private const int AdWaitCount = 3;

    private static readonly string[] s_StandardFiles = ["app_config.txt", "remote_config.txt", "ad_config.txt"];

    private Action[] m_CheckFuns = [];
    private int m_CheckIndex = -1;
    private readonly string m_RelativePath = "config/";
    private ResLoader m_ResLoader = null!;
    private Action? m_Listener;
    private List<string>? m_ExtendConfigs;
    private bool m_HasInit;
    private bool m_IsDownloadRemoteSuccess = true;
    private int m_CancleId = -1;

    public void Init()
    {
        if (!m_HasInit)
        {
            m_HasInit = true;
            m_ResLoader = ResLoader.Allocate("RemoteConfig");
            m_CheckFuns = [UpdateConfigFile, UpdateRemoteAdConfig];
        }
    }

    /// <summary>Adds a file, named with its extension, to every later download.</summary>
    public void AddExtendConfig(string name) => (m_ExtendConfigs ??= []).Add(name);

    /// <summary>Starts a check. The listener is called when it is over, whether or not anything was downloaded.</summary>
    public void StartChecker(Action? listener)
    {
        Init();
        m_Listener = listener;
        if (AppConfig.S.isResUpdateActive)
        {
            m_CheckIndex = -1;
            OnStepFinish();
        }
        else
        {
            listener?.Invoke();
        }

        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    public string GetAssetRelativePath(string name) => m_RelativePath + name;

    public string GetAssetUrl(string path)
    {
        string folder = $"http://{OnlineConfig.S.configServer}/{SDKConfig.S?.bundleIDAndroid.Trim()}";
        return AppConfig.S.resUpdateVersion.Trim() is { Length: > 0 } version ? $"{folder}/{version}/{path}" : $"{folder}/{path}";
    }

    /// <summary>Tells a table, which begins with "ID", from an error page or an empty reply.</summary>
    public bool ConfigFileValidChecker(byte[]? bytes) =>
        Encoding.UTF8.GetString(bytes ?? []).StartsWith("ID", StringComparison.Ordinal);

    /// <summary>Firebase hands its ad settings over by itself, so there is nothing to check.</summary>
    public void CheckFirebaseADConfig()
    {
    }

    private static bool CheckNeedUpdateConfigFile()
    {
        try
        {
            return TimeHelper.PassSecond(Preferences.GetString(KEY_LAST_UPDATE_TIME)) > SecondsBetweenDownloads;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            // A damaged time stamp is replaced by the next download.
            return true;
        }
    }

    private void OnStepFinish()
    {
        if (++m_CheckIndex < m_CheckFuns.Length)
        {
            m_CheckFuns[m_CheckIndex]();
            return;
        }

        // Cleared first, as the listener may start the next check.
        (var listener, m_Listener) = (m_Listener, null);
        listener?.Invoke();
        Log.i("Config Update Finish.");
        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    private void UpdateConfigFile()
    {
        if (!CheckNeedUpdateConfigFile())
        {
            OnStepFinish();
            return;
        }

        foreach (string name in s_StandardFiles.Concat(m_ExtendConfigs ?? []))
        {
            QueueFile(name);
        }

        m_IsDownloadRemoteSuccess = true;
        m_ResLoader.LoadAsync(OnConfigDownloadFinish);
    }

    private void QueueFile(string name)
    {
        string resName = HotUpdateRes.PREFIX_KEY + name;
        string path = GetAssetRelativePath(name);
        m_ResLoader.Add2Load(resName, OnConfigFileDownloadResult);
        ResMgr.S.GetRes<HotUpdateRes>(resName)?
            .SetUpdateInfo(FilePath.persistentDataPath4Res + path, GetAssetUrl(path), NominalFileSize, ConfigFileValidChecker);
    }

    private void OnConfigFileDownloadResult(bool ok, IRes res)
    {
        if (ok)
        {
            Log.i("Update Config Success:" + res.name);
        }
        else
        {
            m_IsDownloadRemoteSuccess = false;
            Log.w("Update Config Error:" + res.name);
        }
    }

    private void OnConfigDownloadFinish()
    {
        // The loader is asked too: a check that joined a running download has not heard of its earlier failures.
        bool isComplete = m_IsDownloadRemoteSuccess && m_ResLoader.IsAllResLoadSuccess();

        // A file that stayed held would pass for downloaded in the next check.
        m_ResLoader.ReleaseAllRes();
        if (isComplete)
        {
            Preferences.SetString(KEY_LAST_UPDATE_TIME, Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
            TDTableMetaData[] tables = [TDRemoteConfigTable.metaData, TDAdConfigTable.metaData];
            ResMgr.S.PostIEnumerator(TableMgr.S.ReadAll(tables, AdsMgr.S.ReInitAllAdData));
        }

        OnStepFinish();
    }

    private void UpdateRemoteAdConfig() => m_CancleId = Timer.S.Post2Scale(OnAdWaitTick, AdWaitSeconds, AdWaitCount);

    private void OnAdWaitTick(int count)
    {
        if (count == AdWaitCount)
        {
            OnStepFinish();
        }
    }
}
