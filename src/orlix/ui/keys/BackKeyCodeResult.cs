namespace Orlix;

/// <summary>A panel's answer to a press of the back key.</summary>
[Flags]
public enum BackKeyCodeResult
{
    NONE = 0,

    /// <summary>No panel below is asked.</summary>
    BLOCK = 1,

    /// <summary>The press counts as handled.</summary>
    PROCESS = 2,
    PROCESS_AND_BLOCK = PROCESS | BLOCK,
}
