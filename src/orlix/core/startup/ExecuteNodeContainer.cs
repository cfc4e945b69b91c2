namespace Orlix;

/// <summary>Runs steps one after another, advancing by at most one for each update, and reports on the way.</summary>
public class ExecuteNodeContainer
{
    /// <summary>Told the total progress after every update of a step.</summary>
    public Run<float>? On_ExecuteScheduleEvent;

    /// <summary>Told the tips of each step as it begins.</summary>
    public Run<string>? On_ExecuteTipsEvent;

    public Run? On_ExecuteContainerBeginEvent;

    /// <summary>Told once, after the last step, and then cleared.</summary>
    public Run? On_ExecuteContainerEndEvent;

    private readonly List<ExecuteNode> m_NodeList = [];
    private int m_CurrentIndex = -1;
    private ExecuteNode? m_CurrentNode;
    private float m_TotalSchedule;

    /// <summary>The progress over all steps, from 0 to 1.</summary>
    public float totalSchedule => m_TotalSchedule;

    public ExecuteNode? currentNode => m_CurrentNode;

    public void Append(ExecuteNode item) => m_NodeList.Add(item);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNextNode();
    }

    public void Update()
    {
        if (m_CurrentNode is not { } node)
        {
            return;
        }

        node.OnExecute();
        float count = m_NodeList.Count;
        m_TotalSchedule = (node.progress / count) + (1f / count * m_CurrentIndex);
        On_ExecuteScheduleEvent?.Invoke(m_TotalSchedule);
        if (node.isFinish)
        {
            MoveToNextNode();
        }
    }

    private void MoveToNextNode()
    {
        m_CurrentNode?.OnEnd();
        if (++m_CurrentIndex >= m_NodeList.Count)
        {
            m_TotalSchedule = 1f;
            m_CurrentNode = null;
            On_ExecuteContainerEndEvent?.Invoke();
            On_ExecuteContainerEndEvent = null;
            return;
        }

        m_CurrentNode = m_NodeList[m_CurrentIndex];
        m_CurrentNode.OnBegin();
        if (m_CurrentIndex == 0)
        {
            On_ExecuteContainerBeginEvent?.Invoke();
        }

        On_ExecuteTipsEvent?.Invoke(m_CurrentNode.tips);
    }
}
