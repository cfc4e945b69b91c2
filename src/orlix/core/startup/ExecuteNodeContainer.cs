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

    /// <summary>The progress over all steps, from 0 to 1.</summary>
    public float totalSchedule { get; private set; }

    public ExecuteNode? currentNode { get; private set; }

    public void Append(ExecuteNode item) => m_NodeList.Add(item);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNextNode();
    }

    public void Update()
    {
        if (currentNode is not { } node)
        {
            return;
        }

        node.OnExecute();
        float count = m_NodeList.Count;
        totalSchedule = (node.progress / count) + (1f / count * m_CurrentIndex);
        On_ExecuteScheduleEvent?.Invoke(totalSchedule);
        if (node.isFinish)
        {
            MoveToNextNode();
        }
    }

    private void MoveToNextNode()
    {
        currentNode?.OnEnd();
        if (++m_CurrentIndex >= m_NodeList.Count)
        {
            totalSchedule = 1f;
            currentNode = null;
            On_ExecuteContainerEndEvent?.Invoke();
            On_ExecuteContainerEndEvent = null;
            return;
        }

        currentNode = m_NodeList[m_CurrentIndex];
        currentNode.OnBegin();
        if (m_CurrentIndex == 0)
        {
            On_ExecuteContainerBeginEvent?.Invoke();
        }

        On_ExecuteTipsEvent?.Invoke(currentNode.tips);
    }
}
