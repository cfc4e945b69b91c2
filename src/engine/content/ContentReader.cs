/*
 * Turns the bytes of a JSON file into objects in two passes over one parsed document. In the
 * first, Build sends each root through BuildObject and Apply, which recurse for children, make or
 * clone the objects, attach components and queue each component's fields. In the second, Build
 * hands the queue to ValueReader, together with the finished roots. Both passes share the
 * instance's lists, so each tree gets a reader of its own, and the document must stay open until
 * Build returns, because the queued elements still read from it.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Builds scenes, templates and settings assets from JSON, strictly. The formats are told in docs/content.md.</summary>
/// <remarks>Objects are built outside every scene, so a fault leaves nothing behind.</remarks>
internal sealed class ContentReader
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly List<SceneObject> _roots = [];

    // Fields are set once the whole tree stands, since they may refer to any object in it.
    private readonly List<(Component Target, JsonElement Fields, ContentPlace Place)> _unfilled = [];

    /// <summary>A file with "asset" is that asset, one with "name" a template, and any other is plain text.</summary>
    public static EngineObject ReadAsset(string path, byte[] bytes)
    {
        var place = new ContentPlace(path);
        // Parsing comes before the choice of kind, so a file with broken syntax faults even if it
        // would have ended as plain text.
        using var document = Parse(bytes, place);
        var json = document.RootElement;
        if (json.Has("asset"))
        {
            return (EngineObject)new ValueReader([], null).Read(json, typeof(Asset), place)!;
        }

        return json.Has("name") ? new ContentReader().Build([json], place)[0] : new TextAsset(bytes);
    }

    public static List<SceneObject> ReadScene(string path, byte[] bytes)
    {
        var place = new ContentPlace(path);
        using var document = Parse(bytes, place);
        try
        {
            // The pattern takes exactly one member, so an empty object faults just as one with a
            // second field beside "objects" does.
            return document.RootElement.Members(place).ToArray() is [{ Name: "objects" } list]
                ? new ContentReader().Build([.. list.Value.Items(place)], place)
                : throw place.Fault("a scene holds \"objects\" and nothing else");
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            // Broken UTF-8, for one, shows only when its text is asked for.
            throw place.Fault(failure.Message, failure);
        }
    }

    private static JsonDocument Parse(byte[] bytes, ContentPlace place)
    {
        try
        {
            return JsonDocument.Parse(new MemoryStream(bytes), Options);
        }
        catch (JsonException failure)
        {
            throw place.Fault($"line {failure.LineNumber + 1} is not valid JSON", failure);
        }
    }

    private static SceneObject Create(JsonElement json, string name, Transform? parent, ContentPlace place)
    {
        if (json.TryGetProperty("template", out var path))
        {
            return Cloning.CloneAsleep(ValueReader.Read<SceneObject>(path, place / "template"));
        }

        // An explicit "rect" wins. Without one, a child of a RectTransform becomes a rect too,
        // unless it has "transform"; a root with neither gets a plain Transform.
        var isRect = json.Has("rect") || (parent is RectTransform && !json.Has("transform"));
        return new SceneObject(isRect ? new RectTransform() : new Transform(), name) { Layer = parent?.SceneObject.Layer ?? 0 };
    }

    private List<SceneObject> Build(JsonElement[] roots, ContentPlace place)
    {
        _roots.AddRange(roots.Select(json => BuildObject(json, null, [], place)));
        foreach (var (target, fields, at) in _unfilled)
        {
            new ValueReader(_roots, target.SceneObject).Fill(target, fields, at);
        }

        return _roots;
    }

    /// <param name="inherited">The children that the parent got from a template. An entry with one's name changes that child.</param>
    private SceneObject BuildObject(JsonElement json, Transform? parent, Transform[] inherited, ContentPlace place)
    {
        var name = json.Has("name")
            ? ValueReader.Read<string>(json.GetProperty("name"), place)
            : throw place.Fault("an object needs a \"name\"");
        place /= name;
        // Only children that came from a template can match, and the first of that name is taken.
        // Roots get an empty list, so they are always created.
        var built = Array.Find(inherited, child => child.Name == name)?.SceneObject;
        if (built is not null && json.Has("template"))
        {
            throw place.Fault("this child already comes from its parent's template");
        }

        built ??= Create(json, name, parent, place);
        built.Name = name;
        built.Transform.SetParent(parent, keepWorld: false);

        // Children come last, whatever the order in the file: they take their layer from this object.
        foreach (var member in json.Members(place).OrderBy(member => member.Name == "children"))
        {
            Apply(built, member, place);
        }

        return built;
    }

    private void Apply(SceneObject built, JsonProperty member, ContentPlace place)
    {
        // Components and children below are given the object's place, not this one, so a fault in
        // child "Handle" of "Door" reads "Door/Handle", without "children" between.
        var (value, at) = (member.Value, place / member.Name);
        switch (member.Name)
        {
            case "name" or "template":
                break;
            // On a child the guard fails and the name falls through to the default case, so there
            // it faults as an unknown field.
            case "persistent" when built.Transform.Parent is null:
                built.IsPersistent = ValueReader.Read<bool>(value, at);
                break;
            case "active":
                built.SetActive(ValueReader.Read<bool>(value, at));
                break;
            case "layer":
                var layer = ValueReader.Read<int>(value, at);
                built.Layer = layer is >= 0 and < 32 ? layer : throw at.Fault("layers go from 0 to 31");
                break;
            case "tag":
                built.Tag = ValueReader.Read<string>(value, at);
                break;
            case "rect" or "transform":
                PlacementReader.Apply(built.Transform, value, at);
                break;
            case "components":
                AddComponents(built, value, place);
                break;
            case "children":
                // The copy is taken before the loop because each new child joins the same
                // transform. Two entries that share a new name therefore make two objects, instead
                // of the second changing the first.
                var inherited = built.Transform.Children.ToArray();
                foreach (var child in value.Items(at))
                {
                    BuildObject(child, built.Transform, inherited, place);
                }

                break;
            default:
                throw place.Fault($"unknown field \"{member.Name}\"");
        }
    }

    private void AddComponents(SceneObject built, JsonElement components, ContentPlace place)
    {
        var inherited = built.Components.ToList();
        foreach (var member in components.Members(place))
        {
            var type = ContentTypes.Resolve(member.Name, typeof(Component), place);
            // An entry claims the first unclaimed component of exactly its class, subclasses not
            // counted, and adds one when none is left. If a template brings one such component and
            // two entries resolve to its class, the first changes it and the second adds another.
            var component = inherited.Find(candidate => candidate.GetType() == type) ?? built.Add(type);
            inherited.Remove(component);
            _unfilled.Add((component, member.Value, place / member.Name));
        }
    }
}
