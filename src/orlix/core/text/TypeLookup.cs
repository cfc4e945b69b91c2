using System.Runtime.Loader;

namespace Orlix;

/// <summary>Finds the types that configuration names. Many live in the game, which the framework does not reference.</summary>
internal static class TypeLookup
{
    public static Type? Find(string? fullName) => string.IsNullOrEmpty(fullName) ? null
        : AssemblyLoadContext.GetLoadContext(typeof(TypeLookup).Assembly)!.Assemblies
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);
}
