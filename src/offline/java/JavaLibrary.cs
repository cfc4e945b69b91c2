namespace Offline;

/// <summary>The few classes of the Java library in which values travel to and from the outside SDKs.</summary>
internal static class JavaLibrary
{
    public static void Install()
    {
        Bridge.Register<JavaInteger>("java.lang.Integer");
        Bridge.Register("java.lang.reflect.Array", typeof(JavaArrays));
        Bridge.Register<JavaMap>("java.util.HashMap");
        Bridge.Register<JavaJson>("org.json.JSONObject");
    }
}

/// <summary>A boxed integer.</summary>
public sealed record JavaInteger(int Value);

/// <summary>Makes and reads arrays of objects.</summary>
public static class JavaArrays
{
    public static Array newInstance(Type elementClass, int length) => Array.CreateInstance(elementClass, length);

    public static int getLength(Array array) => array.Length;

    public static object? get(Array array, int index) => array.GetValue(index);

    public static void set(Array array, int index, object? value) => array.SetValue(value, index);
}
