namespace Tests;

/// <summary>A fact that needs these system commands, and is skipped, with the reason, where one is missing.</summary>
public sealed class ToolFactAttribute : FactAttribute
{
    public ToolFactAttribute(params string[] tools) => Skip = SystemTools.ReasonToSkip(tools);
}

/// <summary>A theory that needs these system commands, and is skipped, with the reason, where one is missing.</summary>
public sealed class ToolTheoryAttribute : TheoryAttribute
{
    public ToolTheoryAttribute(params string[] tools) => Skip = SystemTools.ReasonToSkip(tools);
}
