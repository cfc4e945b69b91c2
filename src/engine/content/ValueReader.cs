/*
 * Converts JSON to .NET values by reflection, guided by the kind of the JSON and the type that is
 * wanted. Read picks a helper by the kind; lists, maps and objects come back to it for their
 * parts, objects by way of Fill. A helper returns null for a type that is not its own, upon which
 * Read tries the next one or ends in a fault that names the place. The roots and the owner matter
 * only to text that starts with "@".
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>Turns the JSON of a field into a value of the field's type.</summary>
/// <param name="roots">The top-level objects of the file.</param>
/// <param name="owner">The object whose component is being filled, from which "@" references are sought.</param>
internal sealed class ValueReader(List<SceneObject> roots, SceneObject? owner)
{
    /// <summary>
    /// This reader has neither roots nor owner, so a reference with "@" ends in a fault here. So
    /// does a JSON null, even for a type that could hold it.
    /// </summary>
    public static T Read<T>(JsonElement json, ContentPlace place) =>
        new ValueReader([], null).Read(json, typeof(T), place) is T value ? value : throw place.Fault("expected a value");

    /// <summary>Sets the members that <paramref name="json"/> names, in its order and in any case.</summary>
    public void Fill(object target, JsonElement json, ContentPlace place)
    {
        var members = AuthoredMember.Of(target.GetType());
        // Each member is set before the next is read, so order counts where setters depend on each
        // other: a new Slider given "value": 5 and then "max": 10 ends at 1. The "asset" field of
        // an asset is skipped because ReadObject uses it to choose the type.
        foreach (var field in json.Members(place).Where(field => !(target is Asset && field.Name == "asset")))
        {
            // An exact match goes first, so that members whose names differ only in case can both
            // be reached.
            var member = Array.Find(members, member => member.Name == field.Name)
                ?? Array.Find(members, member => member.Name.Equals(field.Name, StringComparison.OrdinalIgnoreCase))
                ?? throw place.Fault($"unknown field \"{field.Name}\"");
            try
            {
                member.Set(target, Read(field.Value, member.Type, place / field.Name));
            }
            catch (TargetInvocationException refusal)
            {
                // Reflection wraps what a setter throws; the inner exception holds the message
                // that is of use, and the fault adds the place.
                throw (place / field.Name).Fault(refusal.InnerException!.Message, refusal.InnerException);
            }
        }
    }

    public object? Read(JsonElement json, Type type, ContentPlace place)
    {
        // Null suits references and nullable values. For any other type it falls through to the
        // last arm below and becomes a fault.
        if (json.ValueKind == JsonValueKind.Null && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
        {
            return null;
        }

        // The helpers compare exact types, so a float? must be looked up as float.
        type = Nullable.GetUnderlyingType(type) ?? type;
        var value = json.ValueKind switch
        {
            JsonValueKind.String => ReadText(json.GetString()!, type, place),
            JsonValueKind.Number => ReadNumber(json, type),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Array => ReadList(json, type, place) ?? ReadTuple(json, type, place),
            JsonValueKind.Object => ReadMap(json, type, place) ?? ReadObject(json, type, place),
            _ => null,
        };
        return IsSound(value) ? value : throw place.Fault($"{json.GetRawText()} is no {type.Name}");
    }

    /// <summary>The parsers take any number for an enumeration, and read one too large for a float as infinity.</summary>
    private static bool IsSound(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        Enum member => Enum.IsDefined(member.GetType(), member) || member.GetType().IsDefined(typeof(FlagsAttribute)),
        _ => value is not null,
    };

    private static object? ReadNumber(JsonElement json, Type type)
    {
        try
        {
            // A number that does not fit, such as 1.5 for an int, throws and becomes null, which
            // Read reports. Decimal is not a primitive type in .NET and is refused.
            return type.IsPrimitive || type.IsEnum ? json.Deserialize(type) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private object? ReadText(string text, Type type, ContentPlace place)
    {
        if (type == typeof(string))
        {
            return text;
        }

        if (type.IsEnum)
        {
            return Enum.TryParse(type, text, ignoreCase: true, out var member) ? member : null;
        }

        if (type == typeof(Color))
        {
            return Color.TryParse(text, out var color) ? color : null;
        }

        // Text can stand for an object only where the field takes an engine object, or an
        // interface that one may implement.
        if (!type.IsAssignableTo(typeof(EngineObject)) && !type.IsInterface)
        {
            return null;
        }

        var found = text.StartsWith('@') ? FindObject(text[1..], place) : Assets.Find(text);
        return Assets.Convert(found ?? throw place.Fault($"\"{text}\" leads nowhere"), type);
    }

    /// <summary>"@" is the owner. "@A/B" is the child B of the nearest object called A: below the owner, then below each ancestor.</summary>
    private SceneObject? FindObject(string path, ContentPlace place)
    {
        if (path.Length == 0)
        {
            return owner;
        }

        // Only the first slash splits: "A/B/C" seeks an object A and then the path "B/C" from it.
        var names = path.Split('/', 2);
        // The loop ends from within. Its last round has a null scope and searches the roots;
        // without an owner that is also the first.
        for (var scope = owner?.Transform; ; scope = scope.Parent)
        {
            // An A that has no child B drops out here, so it does not keep the search from a
            // fitting A further out.
            var found = (scope is null ? roots : [scope.SceneObject])
                .SelectMany(top => top.FindAllInChildren<Transform>(includeInactive: true))
                .Where(candidate => candidate.Name == names[0])
                .Select(candidate => candidate.FindChild(names.ElementAtOrDefault(1)))
                .OfType<Transform>()
                .ToArray();
            // Two matches in the same scope are equally near, so none is picked.
            if (found.Length > 1)
            {
                throw place.Fault($"\"@{path}\" fits several objects");
            }

            if (found.Length == 1 || scope is null)
            {
                return found.FirstOrDefault()?.SceneObject;
            }
        }
    }

    private IList? ReadList(JsonElement json, Type type, ContentPlace place)
    {
        if (!type.IsSZArray && !IsGeneric(type, typeof(List<>)))
        {
            return null;
        }

        // An array type knows its element type; for a List, GetElementType gives null and the
        // generic argument is used.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            items.SetValue(Read(item, itemType, place / index.ToString(CultureInfo.InvariantCulture)), index);
        }

        // The array is wrapped as the single argument of the List constructor that copies a
        // sequence.
        return type.IsSZArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    /// <summary>
    /// The items are read as floats before the type is looked at, so ["a"] for an int field is
    /// reported at index 0 as no Single. After that the count and the type must both match; [1, 2]
    /// for a Vector3 gives (1, 2, 0).
    /// </summary>
    private object? ReadTuple(JsonElement json, Type type, ContentPlace place) => ReadList(json, typeof(float[]), place) switch
    {
        float[] and [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
        float[] and [var x, var y] when type == typeof(Vector3) => new Vector3(x, y, 0),
        float[] and [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
        float[] and [var r, var g, var b] when type == typeof(Color) => new Color(r, g, b),
        float[] and [var r, var g, var b, var a] when type == typeof(Color) => new Color(r, g, b, a),
        float[] and [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
        float[] and [var x, var y, var width, var height] when type == typeof(Rect) => new Rect(x, y, width, height),
        _ => null,
    };

    private IDictionary? ReadMap(JsonElement json, Type type, ContentPlace place)
    {
        if (!IsGeneric(type, typeof(Dictionary<,>)))
        {
            return null;
        }

        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in json.EnumerateObject())
        {
            // JSON keys are always text, so an int key is parsed from it. Other keys go through
            // ReadText, which allows strings, enumerations and references.
            var key = keyType == typeof(int) && int.TryParse(entry.Name, CultureInfo.InvariantCulture, out var number)
                ? number
                : ReadText(entry.Name, keyType, place) ?? throw place.Fault($"\"{entry.Name}\" is no {keyType.Name}");
            // A repeated key overwrites the earlier entry.
            map[key] = Read(entry.Value, valueType, place / entry.Name);
        }

        return map;
    }

    /// <summary>Plain data, or an asset that is written in place.</summary>
    private object? ReadObject(JsonElement json, Type type, ContentPlace place)
    {
        // The "asset" field names the type to create; without it the declared type is used.
        if (type.IsAssignableTo(typeof(Asset)) && json.TryGetProperty("asset", out var name))
        {
            type = ContentTypes.Resolve(Read<string>(name, place), type, place);
        }

        var hasMembers = type.IsValueType ? !type.IsPrimitive && !type.IsEnum : AuthoredMember.IsPlainData(type);
        // Components and collections are not built from an object; the null makes Read report a
        // fault.
        if (!hasMembers || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IEnumerable)))
        {
            return null;
        }

        // A struct is boxed here, and Fill must write to this same box for its values to be in the
        // result.
        var target = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(target, json, place);
        return target;
    }
}
