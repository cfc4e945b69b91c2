/*
 * Parses JSON files into elements that callers can keep, and reports malformed ones under their
 * content path.
 */
using System.Text.Json;

namespace Packer;

/// <summary>Reads as much of a content file's JSON as packing needs.</summary>
internal static class ContentJson
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 256,
    };

    public static bool IsJson(string path) => path.EndsWith(".json", StringComparison.OrdinalIgnoreCase);

    public static JsonElement Parse(KeyValuePair<string, byte[]> file)
    {
        try
        {
            // The stream overload skips a UTF-8 byte order mark, which the overload for bytes
            // rejects.
            using var document = JsonDocument.Parse(new MemoryStream(file.Value), Options);
            // Disposing the document gives its memory back to a pool, so an element that was not
            // cloned could not be read after this returns.
            return document.RootElement.Clone();
        }
        catch (JsonException failure)
        {
            throw new ContentException(file.Key, failure.Message, failure);
        }
    }

    /// <summary>Every text value, at any depth.</summary>
    public static IEnumerable<string> Texts(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => [value.GetString()!],
        JsonValueKind.Array => value.EnumerateArray().SelectMany(Texts),
        JsonValueKind.Object => value.EnumerateObject().SelectMany(member => Texts(member.Value)),
        _ => [],
    };
}
