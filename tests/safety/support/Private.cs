using System.Reflection;

namespace Tests.Safety;

/// <summary>Reaches what the product has no reason to show.</summary>
public static class Private
{
    private const BindingFlags Any = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <param name="owner">An object, or the type of a static field.</param>
    public static T Field<T>(object owner, string name) => (T)Find(owner, name).GetValue(owner)!;

    /// <summary>Empties a static field that is filled on first use, so that the next use reads the file again.</summary>
    public static void Forget(Type owner, string name) => Find(owner, name).SetValue(null, null);

    private static FieldInfo Find(object owner, string name) =>
        (owner as Type ?? owner.GetType()).GetField(name, Any) ?? throw new MissingFieldException($"{owner}", name);
}
