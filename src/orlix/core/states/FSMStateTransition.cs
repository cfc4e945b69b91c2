namespace Orlix;

/// <summary>Describes a change from one named state to another, for machines that keep a table of them.</summary>
public class FSMStateTransition<T>(string sourceStateName, string targetStateName)
{
    private readonly string m_SourceStateName = sourceStateName;
    private readonly string m_TargetStateName = targetStateName;

    public string sourceStateName => m_SourceStateName;

    public string targetStateName => m_TargetStateName;
}
