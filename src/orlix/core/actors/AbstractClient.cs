namespace Orlix;

/// <summary>Base of components that play a client's role.</summary>
public abstract class AbstractClient : Component;
