/*
 * Checks that the recordings made for the build give the same sprites as the drawings they come
 * from, and that a broken drawing stops the build.
 */
using System.Text;
using Packer;

namespace Tests.Platform;

public sealed class RecordingTests
{
    [IsolatedFact]
    public void AllTheArtComesOutOfItsRecordingAsItDoesOutOfItsFile()
    {
        var content = ContentPacker.ReadFolder(Repository.Content);
        // Listed before AddTo puts the recordings into the same dictionary.
        var art = content.Where(file => file.Key.StartsWith("art/") && file.Key.EndsWith(".svg")).ToArray();
        Recordings.AddTo(content);

        // The stand-in is no SVG, so only the recording can make a sprite of it.
        var fixtures = new Fixtures();
        foreach (var (path, svg) in art)
        {
            var standIn = Encoding.UTF8.GetBytes(path);
            fixtures.Add($"recorded/{path}", standIn).Add(SvgRecording.PathFor(standIn), content[SvgRecording.PathFor(svg)]);
        }

        using var app = new Headless(fixtures);
        // Assert.All passes on an empty list, so without this a wrong folder or filter would go
        // unnoticed.
        Assert.NotEmpty(art);
        Assert.All(art, file =>
        {
            var (parsed, recorded) = (Assets.Load<Sprite>(file.Key)!, Assets.Load<Sprite>($"recorded/{file.Key}")!);
            Assert.Equal((parsed.Pivot, parsed.Border), (recorded.Pivot, recorded.Border));
            Assert.Equal(parsed.PixelsPerUnit, recorded.PixelsPerUnit);
            Assert.Equal(parsed.Texture.EncodePng(), recorded.Texture.EncodePng());
        });
    }

    [Fact]
    public void ABrokenDrawingStopsTheBuildWithItsName()
    {
        var content = new Dictionary<string, byte[]> { ["art/torn.svg"] = "<svg"u8.ToArray() };
        Assert.Contains("art/torn.svg", Assert.Throws<ContentException>(() => Recordings.AddTo(content)).Message);
    }
}
