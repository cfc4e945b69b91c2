namespace Orlix;

/// <summary>The device's identity and the server's payload cipher, through the platform's adapter.</summary>
public class AccountMgr : TSingleton<AccountMgr>, IAccountAdapter, ISDKAdapter
{
    // Until the permissions are settled, the adapter that needs none of them answers.
    private static IAccountAdapter m_Adapter = new DefauleAccountAdapter();

    public void Init() => m_Adapter = new AndroidAccountAdapter();

    public string GetOpenUdid() => m_Adapter.GetOpenUdid();

    public int GetSystemVersion() => m_Adapter.GetSystemVersion();

    public byte[]? Encrypt(string json) => m_Adapter.Encrypt(json);

    public byte[]? Decrypt(byte[] data) => m_Adapter.Decrypt(data);

    public int GetPriorityScore() => throw new NotSupportedException("The account manager has no priority.");

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig) =>
        throw new NotSupportedException("The account manager is started by Init.");
}
