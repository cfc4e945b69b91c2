namespace Orlix;

/// <summary>Travels with a back press and notes whether anyone handled it.</summary>
public class KeyCodeEventInfo
{
    private bool m_IsProcess;

    public void Process() => m_IsProcess = true;

    public bool IsProcess() => m_IsProcess;

    public void Reset() => m_IsProcess = false;
}
