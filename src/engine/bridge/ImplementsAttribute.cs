namespace Engine;

/// <summary>Lets a <see cref="BridgeProxy"/> parameter of an answering class take only proxies of one interface.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class ImplementsAttribute(string interfaceName) : Attribute
{
    public string InterfaceName { get; } = interfaceName;
}
