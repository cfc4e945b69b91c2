namespace Orlix;

/// <summary>Runs its members side by side and finishes when the last of them has.</summary>
public class CommandGroup : CommandNode
{
    private readonly List<CommandNode> m_GuideCommandList = [];
    private int m_ComplateCommandCount;

    public void Add(CommandNode command) => m_GuideCommandList.Add(command);

    public override void Start()
    {
        if (m_GuideCommandList.Count == 0)
        {
            FinishCommand();
            return;
        }

        m_ComplateCommandCount = m_GuideCommandList.Count;
        foreach (var command in m_GuideCommandList.ToArray())
        {
            command.SetCommandNodeEventListener(OnSubCommondComplate);
            command.Start();
        }
    }

    private void OnSubCommondComplate(CommandNode command)
    {
        if (--m_ComplateCommandCount == 0)
        {
            FinishCommand();
        }
    }
}
