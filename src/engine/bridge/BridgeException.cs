namespace Engine;

/// <summary>A call through the bridge named something that does not exist, or with types that do not fit.</summary>
public sealed class BridgeException(string message) : Exception(message);
