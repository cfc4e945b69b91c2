namespace Orlix;

/// <summary>One step of start-up work. It is executed once a frame, at least once, until it says that it is finished.</summary>
public class ExecuteNode
{
    protected bool m_IsFinish;
    private string m_Tips = "Default";
    private float m_Progress;

    /// <summary>The step's own progress, from 0 to 1.</summary>
    public virtual float progress { get => m_Progress; set => m_Progress = value; }

    public virtual string tips { get => m_Tips; set => m_Tips = value; }

    public bool isFinish
    {
        get => m_IsFinish;
        protected set => m_IsFinish = value;
    }

    public virtual void OnBegin()
    {
    }

    public virtual void OnExecute()
    {
    }

    public virtual void OnEnd()
    {
    }
}
