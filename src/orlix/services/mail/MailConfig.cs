namespace Orlix;

/// <summary>The account that sends feedback, and who receives it. The account's address and password are never logged.</summary>
public sealed class MailConfig : SettingsAsset
{
    public const string MAIL_CONFIG_PATH = "Resources/Config/MailConfig";

    private const string ResourcesFolder = "Resources/";
    private const int DefaultPort = 587;

    private static MailConfig? s_Instance;

    [Authored] private string? m_MailSender = null;
    [Authored] private string? m_MailPWD = null;
    [Authored] private string m_MailReceiver = "";
    [Authored] private bool m_EnableSSL = true;
    [Authored] private int m_SmtpPort = DefaultPort;
    [Authored] private MailClientType m_MailClient = MailClientType.HOTMAIL;
    [Authored] private string m_CustomSmtp = "";

    /// <summary>Whose SMTP host is used.</summary>
    public enum MailClientType
    {
        HOTMAIL,
        GMAIL,
        CUSTOM,
    }

    /// <summary>Null, after an error, when the asset is missing; every access then looks for it again.</summary>
    public static MailConfig? S => s_Instance is { IsAlive: true } ? s_Instance : LoadInstance();

    public static string? mailSender => S?.m_MailSender;
    public static string? mailPWD => S?.m_MailPWD;
    public static string mailReceiver => S?.m_MailReceiver ?? "";
    public static bool enableSSL => S?.m_EnableSSL ?? true;
    public static int smtpPort => S?.m_SmtpPort ?? DefaultPort;
    public static MailClientType mailClient => S?.m_MailClient ?? MailClientType.HOTMAIL;
    public static string customSmtp => S?.m_CustomSmtp ?? "";

    public static string ResourcesPath2Path(string path) => path[ResourcesFolder.Length..];

    private static MailConfig? LoadInstance()
    {
        s_Instance = Assets.LoadResource<MailConfig>(ResourcesPath2Path(MAIL_CONFIG_PATH));
        if (s_Instance is null)
        {
            Log.e("Not Find Mail Config File.");
        }

        return s_Instance;
    }
}
