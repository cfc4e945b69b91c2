namespace Orlix;

/// <summary>Names the scene object, as a "/" path from the top level, on which a component singleton is created.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class TMonoSingletonAttribute(string relativePath) : Attribute
{
    private readonly string m_AbsolutePath = relativePath;

    public string AbsolutePath => m_AbsolutePath;
}
