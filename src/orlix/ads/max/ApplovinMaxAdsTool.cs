using Orlix;

namespace SDKAdapter.ApplovinMax;

/// <summary>The gate of the MAX adapter's log lines. It is open until <see cref="Init"/> has asked the activity.</summary>
public sealed class ApplovinMaxAdsTool : TSingleton<ApplovinMaxAdsTool>
{
    private bool m_ShowLog = true;

    public void Init() => m_ShowLog = AppActivity.CallStatic<bool>("ApplovinMaxAdsLog", Bridge.CurrentActivity);

    public void LogInfo(string text)
    {
        if (m_ShowLog)
        {
            Log.i(text);
        }
    }

    public void LogWarning(string text)
    {
        if (m_ShowLog)
        {
            Log.w(text);
        }
    }

    public void LogError(string text)
    {
        if (m_ShowLog)
        {
            Log.e(text);
        }
    }
}
