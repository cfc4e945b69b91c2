using System.Reflection;

namespace Engine;

/// <summary>The component and asset classes that content may name. The loader builds no others.</summary>
public static class ContentTypes
{
    private static readonly HashSet<Assembly> Registered = [];

    // Null marks a short name that two classes share.
    private static readonly Dictionary<string, Type?> ByName = [];

    static ContentTypes() => Register(typeof(ContentTypes).Assembly);

    /// <summary>Registers an assembly's components and assets under their full and their short names.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
        {
            return;
        }

        foreach (var type in assembly.GetTypes().Where(IsBuildable))
        {
            ByName[type.Name] = ByName.ContainsKey(type.Name) ? null : type;
            if (type.FullName != type.Name)
            {
                ByName[type.FullName!] = type;
            }
        }
    }

    internal static Type Resolve(string name, Type kind, ContentPlace place)
    {
        if (!ByName.TryGetValue(name, out var type))
        {
            throw place.Fault($"unknown type \"{name}\"");
        }

        return type is null ? throw place.Fault($"several types are called \"{name}\": add the namespace")
            : type.IsAssignableTo(kind) ? type
            : throw place.Fault($"\"{name}\" is no {kind.Name}");
    }

    private static bool IsBuildable(Type type) => type is { IsAbstract: false, ContainsGenericParameters: false }
        && (type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(Asset)))
        && !type.IsAssignableTo(typeof(Transform));
}
