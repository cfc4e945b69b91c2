namespace Orlix;

/// <summary>Names the scene object, as a "/" path from the top level, on which a component singleton is created.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    public string AbsolutePath { get; } = relativePath;
}
