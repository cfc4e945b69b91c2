namespace Orlix;

/// <summary>Hears of the opening and closing of root panels.</summary>
public interface IPanelEventLogger
{
    void LogPanelOpen(string name, PanelEventLogType eventType);

    void LogPanelClose(string name, PanelEventLogType eventType);
}

/// <summary>How often a panel's openings and closings are reported.</summary>
public enum PanelEventLogType
{
    None,

    /// <summary>Once a run.</summary>
    Single,

    /// <summary>Once an install.</summary>
    LifeCircleSingle,
    Repeat,

    /// <summary>Both <see cref="Single"/> and <see cref="Repeat"/>.</summary>
    Mix,
}
