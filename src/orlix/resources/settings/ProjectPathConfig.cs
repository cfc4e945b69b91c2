namespace Orlix;

/// <summary>The project's relative paths, and the paths of bundles made from them.</summary>
public sealed class ProjectPathConfig : SettingsAsset
{
    public const string PROJECT_CONFIG_PATH = "Resources/Config/ProjectConfig";
    public const string DEFAULT_PROJECT_CONFIG_PATH = "Resources/Config/DefaultProjectConfig";
    public const string DEFAULT_APP_CONFIG_PATH = "Resources/Config/DefaultAppConfig";
    public const string DEFAULT_TABLE_EXPORT_PATH = "StreamingAssets/config";
    public const string DEFAULT_AB_RELATIVE_PATH = "Assets/";
    public const string DEFAULT_AB_CONFIG_FILE = "asset_bindle_config.bin";

    private static ProjectPathConfig? s_Instance;

    [Authored] private string m_AppConfigPath = "Resources/Config/AppConfig";
    [Authored] private string m_UIRootPath = "Resources/UI/UIRoot";
    [Authored] private string m_ABRelativePath = DEFAULT_AB_RELATIVE_PATH;
    [Authored] private string m_ExportABConfigFile = DEFAULT_AB_CONFIG_FILE;
    [Authored] private string m_TableFolder = "config/";
    [Authored] private string m_BuildProtoCSharpWinShell = "proto/output_proto_csharp.bat";
    [Authored] private string m_BuildCSharpWinShell = "table/output_code_csharp.bat";
    [Authored] private string m_BuildTxtDataWinShell = "table/output_txt.bat";
    [Authored] private string m_BuildLrgDataWinShell = "table/output_xc.bat";
    [Authored] private string m_BuildCSharpLinuxShell = "table/output_code_csharp.sh";
    [Authored] private string m_BuildTxtDataLinuxShell = "table/output_txt.sh";
    [Authored] private string m_BuildTxtDataUnixShell = "table/output_txt_unix.sh";
    [Authored] private string m_BuildLrgDataLinuxShell = "table/output_xc.sh";
    [Authored] private string m_ProjectToolsFolder = "/../../../Tools/";

    /// <summary>Null only when neither settings asset was shipped; every path then fails.</summary>
    public static ProjectPathConfig S => (s_Instance is { IsAlive: true } ? s_Instance : LoadInstance())!;

    public static string appConfigPath => S.m_AppConfigPath;
    public static string uiRootPath => S.m_UIRootPath;
    public static string abRelativePath => S.m_ABRelativePath;
    public static string abConfigfileName => S.m_ExportABConfigFile;
    public static string tableFolder => S.m_TableFolder;
    public static string buildProtoCSharpWinShell => S.m_BuildProtoCSharpWinShell;
    public static string buildCSharpWinShell => S.m_BuildCSharpWinShell;
    public static string buildTxtDataWinShell => S.m_BuildTxtDataWinShell;
    public static string buildLrgDataWinShell => S.m_BuildLrgDataWinShell;
    public static string buildCSharpLinuxShell => S.m_BuildCSharpLinuxShell;
    public static string buildTxtDataLinuxShell => S.m_BuildTxtDataLinuxShell;
    public static string buildTxtDataUnixShell => S.m_BuildTxtDataUnixShell;
    public static string buildLrgDataLinuxShell => S.m_BuildLrgDataLinuxShell;
    public static string exportRootFolder => "StreamingAssets/" + abRelativePath;
    public static string absExportRootFolder => FilePath.streamingAssetsPath + abRelativePath;
    public static string projectToolsFolder => Application.PackagePath + S.m_ProjectToolsFolder;

    public static ProjectPathConfig? LoadInstance()
    {
        s_Instance = Load(PROJECT_CONFIG_PATH);
        if (s_Instance is null)
        {
            Log.w("Not Find Project Config File, Try Load Default Config.");
            s_Instance = Load(DEFAULT_PROJECT_CONFIG_PATH);
        }

        if (s_Instance is null)
        {
            Log.e("Not Find Default Project Config File!");
        }

        return s_Instance;
    }

    public static void Reset()
    {
        if (s_Instance is not null)
        {
            Assets.Unload(s_Instance);
            s_Instance = null;
        }
    }

    /// <summary>Drops the prefix "Resources/", which gives the path that the engine loads by.</summary>
    public static string ResourcesPath2Path(string path) => path[InternalRes.PREFIX_KEY.Length..];

    public static string AssetBundleUrl2Name(string url) => url.Replace(absExportRootFolder, "");

    /// <summary>The downloaded copy of the bundle when there is one, else the installed one.</summary>
    public static string AssetBundleName2Url(string name) => FilePath.GetResPathInPersistentOrStream(abRelativePath + name);

    /// <summary>Where a downloaded copy of the bundle lies.</summary>
    public static string AssetBundleName2ExterUrl(string name) => FilePath.persistentDataPath4Res + abRelativePath + name;

    private static ProjectPathConfig? Load(string path) => Assets.LoadResource<ProjectPathConfig>(ResourcesPath2Path(path));
}
