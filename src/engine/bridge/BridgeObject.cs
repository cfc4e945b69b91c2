namespace Engine;

/// <summary>A handle on an outside object, for its methods and fields.</summary>
public sealed class BridgeObject
{
    private readonly BridgeTarget target;

    /// <summary>Constructs an object of the named class.</summary>
    public BridgeObject(string className, params object?[]? arguments) => target = BridgeTarget.Construct(className, arguments);

    internal BridgeObject(BridgeTarget target) => this.target = target;

    public string ClassName => target.ClassName;

    /// <summary>The answering object behind the handle, for whoever registered its class.</summary>
    public object Answer => target.Instance!;

    public void Call(string method, params object?[]? arguments) => target.Call(method, arguments);

    /// <typeparam name="T">Exactly the method's result type; <see cref="BridgeObject"/> for any object.</typeparam>
    public T Call<T>(string method, params object?[]? arguments) => target.Call<T>(method, arguments);

    public T Get<T>(string field) => target.Get<T>(field);

    public override string ToString() => ClassName;
}
