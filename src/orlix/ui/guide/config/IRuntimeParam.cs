namespace Orlix;

/// <summary>An object that a common parameter entry builds, and that triggers and commands get in place of a text.</summary>
public interface IRuntimeParam
{
    /// <inheritdoc cref="ITrigger.SetParam"/>
    void SetParam(object?[]? pv);
}

public interface IUINodeFinder
{
    /// <summary>The node as things stand now, or null.</summary>
    Transform? FindNode(bool search);
}
