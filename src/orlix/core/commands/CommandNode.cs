namespace Orlix;

/// <summary>A step that is started and later says that it has finished, by calling <see cref="FinishCommand"/> once.</summary>
public class CommandNode
{
    private CommandNodeEvent? m_OnCommandComplate;
    private CommandNode? m_NextCommand;

    public delegate void CommandNodeEvent(CommandNode command);

    /// <summary>The node that follows this one in its sequence.</summary>
    public CommandNode? nextCommand { get => m_NextCommand; set => m_NextCommand = value; }

    public void SetCommandNodeEventListener(CommandNodeEvent? c) => m_OnCommandComplate = c;

    public virtual void Start()
    {
    }

    public virtual void FinishCommand() => m_OnCommandComplate?.Invoke(this);
}
