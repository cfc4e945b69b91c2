namespace Orlix;

/// <summary>Runs its members one after another and finishes with the last.</summary>
public class CommandSequence : CommandNode
{
    private CommandNode? m_FirstCommand;
    private CommandNode? m_CurrentCommand;
    private CommandNode? m_PreCommand;
    private CommandNode? m_RuntimeCurrentNode;

    /// <summary>Adds a step after all others.</summary>
    public CommandSequence Append(CommandNode command)
    {
        m_PreCommand = m_CurrentCommand;
        SetTail(command);
        return this;
    }

    /// <summary>Adds a command that runs together with the last step.</summary>
    public CommandSequence Join(CommandNode command)
    {
        if (m_CurrentCommand is not CommandGroup group || group.GetType() != typeof(CommandGroup))
        {
            group = new CommandGroup();
            if (m_CurrentCommand != null)
            {
                m_CurrentCommand.SetCommandNodeEventListener(null);
                group.Add(m_CurrentCommand);
            }

            SetTail(group);
        }

        group.Add(command);
        return this;
    }

    public override void Start() => StartStep(m_FirstCommand);

    private void SetTail(CommandNode command)
    {
        if (m_PreCommand == null)
        {
            m_FirstCommand = command;
        }
        else
        {
            m_PreCommand.nextCommand = command;
        }

        m_CurrentCommand = command;
        command.SetCommandNodeEventListener(OnSubCommondComplate);
    }

    private void OnSubCommondComplate(CommandNode finished) => StartStep(finished.nextCommand);

    private void StartStep(CommandNode? command)
    {
        m_RuntimeCurrentNode = command;
        if (m_RuntimeCurrentNode == null)
        {
            FinishCommand();
        }
        else
        {
            m_RuntimeCurrentNode.Start();
        }
    }
}
