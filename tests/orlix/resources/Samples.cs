using Orlix;

namespace Tests.Resources;

/// <summary>Small content and helpers that the resource tests share.</summary>
public static class Samples
{
    /// <summary>
    /// "Card" lies in the bundle test/cards and shows "Dot" from test/pictures; "Note" and the scene "Room" stand alone.
    /// </summary>
    public static Fixtures Bundles() => new Fixtures
    {
        ["bundles/test/cards/Card.json"] = """
            { "name": "Card", "components": { "SpriteRenderer": { "sprite": "bundles/test/pictures/Dot.svg" } } }
            """,
        ["bundles/test/pictures/Dot.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""",
        ["bundles/test/notes/Note.txt"] = "first",
        ["bundles/test/rooms/Room.json"] = """{ "objects": [ { "name": "Lamp" } ] }""",
        ["resources/Greeting.txt"] = "hello",
    }.Add("resources/Square.png", Png(2));

    public static byte[] Png(int size) => new Texture(size, size).EncodePng();

    public static void WriteDownloaded(string relativePath, string text) =>
        AtomicFile.WriteText(FilePath.persistentDataPath4Res + relativePath, text);

    /// <summary>Loads one resource asynchronously and gives what its listener heard.</summary>
    public static bool Load(this Headless headless, ResLoader loader, string name)
    {
        var (heard, done) = (new List<bool>(), false);
        loader.Add2Load(name, (result, _) => heard.Add(result));
        loader.LoadAsync(() => done = true);
        headless.AwaitOutside(() => done);
        return Assert.Single(heard);
    }
}
