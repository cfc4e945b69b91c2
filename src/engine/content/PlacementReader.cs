/*
 * Applies the members of a JSON object to a Transform one at a time, in the order of the file.
 * Apply settles the fields that have shapes of their own and passes the rest of a RectTransform's
 * fields to ApplyToRect, while ValueReader does the parsing. A name that fits nowhere ends in a
 * fault, and the members before it stay applied.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Reads the "transform" or "rect" of an object in a content file.</summary>
internal static class PlacementReader
{
    public static void Apply(Transform transform, JsonElement json, ContentPlace place)
    {
        foreach (var member in json.Members(place))
        {
            var (value, at) = (member.Value, place / member.Name);
            switch (member.Name, transform)
            {
                // The rectangle's X and Y go to its anchored position and only Z to the local one.
                // A position of two numbers is read with Z as 0.
                case ("position", RectTransform rect):
                    var position = ValueReader.Read<Vector3>(value, at);
                    rect.LocalPosition = rect.LocalPosition with { Z = position.Z };
                    rect.AnchoredPosition = position.XY;
                    break;
                case ("position", _):
                    transform.LocalPosition = ValueReader.Read<Vector3>(value, at);
                    break;
                case ("rotation", _):
                    transform.LocalAngles = value.ValueKind == JsonValueKind.Number
                        ? new Vector3(0, 0, ValueReader.Read<float>(value, at))
                        : ValueReader.Read<Vector3>(value, at);
                    break;
                case ("scale", _):
                    transform.LocalScale = ReadScale(value, at);
                    break;
                case ("stretch", RectTransform rect):
                    // True means no insets, and [10, 20, 30, 40] gives the offsets (10, 20) and
                    // (-30, -40). False is refused by the Vector4 reading.
                    var insets = value.ValueKind == JsonValueKind.True ? Vector4.Zero : ValueReader.Read<Vector4>(value, at);
                    rect.Stretch();
                    rect.SetOffsets(new Vector2(insets.X, insets.Y), -new Vector2(insets.Z, insets.W));
                    break;
                case (_, RectTransform rect):
                    ApplyToRect(rect, member, place);
                    break;
                default:
                    throw place.Fault($"unknown field \"{member.Name}\"");
            }
        }
    }

    private static void ApplyToRect(RectTransform rect, JsonProperty member, ContentPlace place)
    {
        // The setter is chosen before the value is read, so an unknown name is reported as such
        // even if its value is bad too.
        Action<Vector2> set = member.Name switch
        {
            "anchor" => value => rect.AnchorMin = rect.AnchorMax = value,
            "anchorMin" => value => rect.AnchorMin = value,
            "anchorMax" => value => rect.AnchorMax = value,
            "pivot" => value => rect.Pivot = value,
            "size" => value => rect.SizeDelta = value,
            _ => throw place.Fault($"unknown field \"{member.Name}\""),
        };
        set(ValueReader.Read<Vector2>(member.Value, place / member.Name));
    }

    /// <summary>
    /// A pair keeps the Z scale at 1: [2, 3] becomes (2, 3, 1), where the Vector3 reading would
    /// make Z 0.
    /// </summary>
    private static Vector3 ReadScale(JsonElement json, ContentPlace place) => json.ValueKind switch
    {
        JsonValueKind.Number => new Vector3(ValueReader.Read<float>(json, place)),
        JsonValueKind.Array when json.GetArrayLength() == 2 => ValueReader.Read<Vector2>(json, place).WithZ(1),
        _ => ValueReader.Read<Vector3>(json, place),
    };
}
