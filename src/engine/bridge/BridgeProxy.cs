namespace Engine;

/// <summary>Our implementation of an outside interface. The outside calls the subclass's public methods by their names.</summary>
/// <remarks>The methods run on the calling thread and receive outside objects as <see cref="BridgeObject"/>s.</remarks>
public abstract class BridgeProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>How an answering class calls back. What the method throws reaches the caller.</summary>
    public object? Invoke(string method, params object?[]? arguments)
    {
        object?[] values = Array.ConvertAll(BridgeValues.ArgumentList(arguments), BridgeValues.Inward);
        return BridgeValues.Outward(new BridgeTarget(InterfaceName, GetType(), this).Invoke(method, values));
    }
}
