using System.Globalization;
using System.Runtime.CompilerServices;

namespace Orlix;

/// <summary>Events, panels and states are keyed by ints, which callers may give as values of any enumeration.</summary>
public static class IntKey
{
    /// <summary>The key's int value. Ints and int-based enumerations are not boxed on the way.</summary>
    public static int Of<T>(T key)
        where T : IConvertible
    {
        return Traits<T>.IsInt ? Unsafe.As<T, int>(ref key) : key.ToInt32(CultureInfo.InvariantCulture);
    }

    private static class Traits<T>
    {
        public static readonly bool IsInt = Type.GetTypeCode(typeof(T)) == TypeCode.Int32;
    }
}
