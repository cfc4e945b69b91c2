using System.Collections.Concurrent;

namespace Engine;

/// <summary>The register of the outside (Android) classes that the program calls by name. Usable from any thread.</summary>
/// <remarks>
/// An answering class is a plain C# class whose public members carry the outside names. It receives numbers, flags, text and
/// arrays as they were passed, other answering objects as themselves, and a listener as a <see cref="BridgeProxy"/>.
/// Nothing is converted and nothing has a default: an unknown class, member or argument type is a <see cref="BridgeException"/>.
/// </remarks>
public static class Bridge
{
    /// <summary>The engine's player class, whose static field <see cref="ActivityField"/> holds the running activity.</summary>
    public const string PlayerClassName = "com.lunetra.engine.Player";

    public const string ActivityField = "currentActivity";

    private static readonly ConcurrentDictionary<string, Type> Classes = new();

    internal static event Action<BridgeCall>? Called;

    /// <summary>The running activity, read anew each time.</summary>
    public static BridgeObject CurrentActivity => new BridgeClass(PlayerClassName).GetStatic<BridgeObject>(ActivityField);

    /// <inheritdoc cref="Register(string, Type)"/>
    public static void Register<T>(string className) => Register(className, typeof(T));

    /// <summary>Lets a class answer under a name, in place of any that did. Handles that are already open keep theirs.</summary>
    public static void Register(string className, Type answer) => Classes[className] = answer;

    public static void Unregister(string className) => Classes.TryRemove(className, out _);

    /// <summary>Collects every call and construction from now until the recording is disposed.</summary>
    public static BridgeRecording Record() => new();

    internal static Type Find(string className) =>
        Classes.TryGetValue(className, out Type? answer) ? answer : throw new BridgeException($"There is no class {className}.");

    /// <summary>The name under which a class answers, or its own if only its objects are ever handed out.</summary>
    internal static string NameOf(Type answer) => Classes.FirstOrDefault(entry => entry.Value == answer).Key ?? answer.Name;

    internal static void Report(string className, string member, object?[] arguments) =>
        Called?.Invoke(new BridgeCall(className, member, arguments));
}
