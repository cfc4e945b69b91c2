namespace Orlix;

/// <summary>The one dirty flag that all objects of a saved data tree share.</summary>
public class DataDirtyRecorder
{
    private bool m_IsDirty;

    public void SetIsDirty(bool dirty) => m_IsDirty = dirty;

    public bool GetIsDirty() => m_IsDirty;
}

/// <summary>The base of saved objects. One without a recorder is never dirty.</summary>
public class DataDirtyHandler
{
    protected DataDirtyRecorder? m_Recorder;

    public void SetDirtyRecorder(DataDirtyRecorder? recorder) => m_Recorder = recorder;

    public void SetDataDirty() => m_Recorder?.SetIsDirty(true);

    public bool GetIsDataDirty() => m_Recorder?.GetIsDirty() ?? false;

    public void ResetDataDirty() => m_Recorder?.SetIsDirty(false);
}
