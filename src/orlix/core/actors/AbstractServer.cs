namespace Orlix;

/// <summary>Base of components that play a server's role.</summary>
public abstract class AbstractServer : Component;
