namespace Orlix;

/// <summary>Describes a change from one named state to another, for machines that keep a table of them.</summary>
public class FSMStateTransition<T>(string sourceStateName, string targetStateName)
{
    public string sourceStateName { get; } = sourceStateName;

    public string targetStateName { get; } = targetStateName;
}
