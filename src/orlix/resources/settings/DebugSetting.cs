namespace Orlix;

/// <summary>Where the debug logger writes.</summary>
public sealed class DebugSetting
{
    /// <summary>The log file's folder; empty for the persistent folder.</summary>
    public string m_DumpPath = "";

    public bool m_DumpToScreen;
    public bool m_DumpToFile = true;
}
