using System.Text.Json;

namespace Engine;

/// <summary>Reads JSON of an expected shape, and names the place where it has another.</summary>
internal static class JsonShapes
{
    public static bool Has(this JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out _);

    public static IEnumerable<JsonProperty> Members(this JsonElement json, ContentPlace place) =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw place.Fault("expected { ... }");

    public static IEnumerable<JsonElement> Items(this JsonElement json, ContentPlace place) =>
        json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : throw place.Fault("expected [ ... ]");
}
