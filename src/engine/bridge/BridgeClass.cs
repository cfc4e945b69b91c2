namespace Engine;

/// <summary>A handle on an outside class, for its static methods and fields.</summary>
public sealed class BridgeClass
{
    private readonly BridgeTarget target;

    /// <exception cref="BridgeException">No class has this name.</exception>
    public BridgeClass(string name) => target = new BridgeTarget(name, Bridge.Find(name), null);

    public string Name => target.ClassName;

    internal Type Answer => target.Type;

    public void CallStatic(string method, params object?[]? arguments) => target.Call(method, arguments);

    /// <typeparam name="T">Exactly the method's result type; <see cref="BridgeObject"/> for any object.</typeparam>
    public T CallStatic<T>(string method, params object?[]? arguments) => target.Call<T>(method, arguments);

    public T GetStatic<T>(string field) => target.Get<T>(field);

    public override string ToString() => Name;
}
