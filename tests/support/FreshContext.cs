using System.Reflection;
using System.Runtime.Loader;

namespace Tests;

/// <summary>Loads our own assemblies anew, with fresh statics, and shares everything else.</summary>
public sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    private static readonly string[] Ours =
        ["Engine", "Vendors", "HalvexAdSdk", "Orlix", "Dovemark.Game", "Lunetra.Game", "Offline", "Desktop", "Packer", "Lunetra", "Lunetra.Tests"];

    /// <summary>Runs a lambda that captures nothing as a run of the program of its own, for tests that restart it.</summary>
    public static void Run(Action<string> run, string argument)
    {
        var context = new FreshContext();
        try
        {
            var method = context.Twin(run.Method);
            var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>This context's copy of a method.</summary>
    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

    protected override Assembly? Load(AssemblyName name) =>
        Ours.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}
