/*
 * Feeds damaged copies of tables, bundles, images, sounds, scenes and archives to the code that
 * reads them. Fuzz.Feed calls a test's action with one input after another, and the action checks
 * that the result is either whole or properly refused. The tests share one engine for all their
 * inputs, so an action clears logs, unloads bundles or deletes folders before the next input.
 * Dispose finally checks where files were written.
 */
using System.IO.Compression;
using System.Text;
using Orlix;
using Tests.Resources;

namespace Tests.Safety;

/// <summary>The files that an update brings: tables, indexes, bundles and what is in them, and archives.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly Fixtures _content = Samples.Bundles();
    private readonly Headless _engine;

    public DamagedContentTests()
    {
        _engine = Headless.WithResources(_content, Footprint.Deepen);
        AtomicFile.Disk = new CachedDisk();
    }

    [IsolatedTheory]
    [InlineData("Level")]
    [InlineData("language")]
    public void ATableGivesItsRowsOrItsParseError(string name)
    {
        var table = name == "Level" ? Lunetra.Game.TDLevelTable.metaData : TDLanguageTable.metaData;

        Fuzz.Feed(Shipped($"config/{name}.txt"), input =>
        {
            // The log is cleared for each input, because exactly one message is expected: success
            // or the parse error, not both and not silence.
            _engine.Host.Log.Clear();

            TableReadThreadWork.ReadTable(new(table.onParse!, name), input);

            Assert.Single(_engine.Messages, line => line.StartsWith("Parse Success") || line == $"Parse table error TD{name}");
        });
    }

    [IsolatedFact]
    public void ADownloadedIndexGivesAnAssetOrNone()
    {
        // The damaged index is written where a downloaded copy takes precedence, so the installed
        // one stays intact.
        var (path, index) = Packed($"test/{ProjectPathConfig.abConfigfileName}");

        Fuzz.Feed(index, input =>
        {
            AtomicFile.WriteBytes(path, input);
            ResMgr.S.ReloadABTable();

            var loader = ResLoader.Allocate("test");
            // Both ways of loading are tried with the same index. The asynchronous one must report
            // that it is done even when the asset cannot be found, or StepUntil would wait in
            // vain.
            loader.LoadSync("Note");
            var isDone = false;
            loader.Add2Load("Card");
            loader.LoadAsync(() => isDone = true);
            _engine.StepUntil(() => isDone);
            loader.Recycle2Cache();
            // The frames after the recycling bring out exceptions that are thrown late.
            _engine.Step(2);
            Assert.Empty(_engine.TakeExceptions());
        });
    }

    [IsolatedFact]
    public void ABundleGivesItsOwnTextOrNone()
    {
        var (path, bytes) = Packed("test/notes");

        Fuzz.Feed(bytes, input =>
        {
            AtomicFile.WriteBytes(path, input);

            var bundle = AssetBundle.OpenFile(path);

            // A damaged bundle may fail to open or lack the asset, but a text that is given must
            // be the true one. Altered text is a failure.
            Assert.Contains(bundle?.Load<TextAsset>("Note")?.Text, (string?[])["first", null]);
            bundle?.Unload(destroyLoaded: true);
        }, mutations: 3000);
    }

    [IsolatedTheory]
    [InlineData("resources/UI/Panels/EndPanel/EndPanel.json")]
    [InlineData("resources/UI/Panels/GamingPanel/GamingPanel.json")]
    [InlineData("resources/Config/AppConfig.json")]
    [InlineData("art/icon.svg")]
    [InlineData("shaders/ParticleClip.sksl")]
    [InlineData("square.png")]
    public void AFileInABundleGivesAnAssetOrAnError(string sample)
    {
        // The asset has one name in all rows, while the extension is kept because the kind of file
        // depends on it.
        var name = "Sample" + Path.GetExtension(sample);
        var bytes = sample == "square.png" ? Samples.Png(4) : Shipped(sample);

        Fuzz.Feed(bytes, input => InBundle(name, input, bundle =>
        {
            var asset = bundle.Load<EngineObject>("Sample");

            // The comparison is by reference: the sample itself must load, and a null asset is
            // accepted for changed bytes alone.
            Assert.True(asset is not null || (input != bytes && _engine.Logged(LogKind.Error).Length > 0));
            Assert.Empty(_engine.TakeExceptions());
        }), mutations: 300);
    }

    [IsolatedTheory]
    [InlineData("wav")]
    [InlineData("ogg")]
    [InlineData("mp3")]
    public void ASoundIsRefusedOrPlaysToAnEnd(string format)
    {
        var sample = format == "wav" ? Sounds.Wav(0.001f) : Shipped($"../tests/engine/audio/tone.{format}");
        var speakers = new RecordingSpeakers();
        _engine.Host.AudioDevice = speakers;
        var source = new SceneObject("Source").Add<AudioSource>();
        // One array of 1,048,576 floats serves all inputs. A voice may give at most half that
        // number in one read, so a damaged length cannot make a tiny sound go on and on.
        var samples = new float[1 << 20];

        Fuzz.Feed(sample, input =>
        {
            try
            {
                source.PlayOnce(AudioClip.Decode("sound", input));
            }
            catch (InvalidDataException) when (input != sample)
            {
                return;
            }

            // The source gets a frame to start its voice, but no playing time passes before the
            // voice is read.
            _engine.Step(1, frameSeconds: 0);
            Assert.All(speakers.Voices, voice => Assert.InRange(voice.Read(samples), 0, samples.Length / 2));
            // The voices of this input are removed, or the next input would be judged by them too.
            speakers.Voices.Clear();
            source.Stop();
        }, mutations: 200);
    }

    /// <summary>
    /// The sound's header starts at byte 35 instead of 0 and is followed by junk. A decoder that
    /// searched for the header further on would accept this.
    /// </summary>
    [IsolatedFact]
    public void AWavFileBehindOtherBytesIsRefused() => Assert.Throws<InvalidDataException>(
        () => AudioClip.Decode("sound", [.. new byte[35], .. Sounds.Wav(0.001f)[..36], .. "junk and more junk"u8]));

    [IsolatedFact]
    public void ADrawingFollowsNoLinkThatLeadsOutOfIt()
    {
        using var server = new LoopbackServer("");
        // The drawing tries three ways out: an external entity, an image and a reused element. It
        // must still load as a sprite, without a single request to the server.
        var drawing = $"""
            <!DOCTYPE svg [<!ENTITY far SYSTEM "{server.Url}/entity">]>
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <image width="4" height="4" href="{server.Url}/a.png"/> <use href="{server.Url}/b.svg#b"/> <desc>&far;</desc>
            </svg>
            """;

        InBundle("Sample.svg", Encoding.UTF8.GetBytes(drawing), bundle => Assert.NotNull(bundle.Load<Sprite>("Sample")));

        Assert.Empty(server.Requests);
    }

    [IsolatedFact]
    public void ASceneLoadsOrLeavesTheLoadedOnesAlone()
    {
        const string Room = """
            { "objects": [ { "name": "Lamp", "layer": 5, "tag": "Light", "transform": { "position": [1, 2, 3] },
              "components": { "Camera": { "order": 2 } },
              "children": [ { "name": "Sign", "rect": { "size": [10, 20] }, "active": false,
                "components": { "Text": { "value": "Hi", "color": "#ff00ff", "alignment": "Center" } } } ] } ] }
            """;
        var sample = Encoding.UTF8.GetBytes(Room);

        Fuzz.Feed(sample, input => InBundle("rooms/Hall.json", input, _ =>
        {
            // After a successful load the new scene stays active, so the scene to compare with is
            // taken anew for each input.
            var before = Scenes.Active;
            try
            {
                Scenes.Load("Hall");
                _engine.Step();
            }
            catch (ContentException) when (input != sample)
            {
                // A scene that fails to load must not have replaced the active one.
                Assert.Same(before, Scenes.Active);
            }

            Assert.Empty(_engine.TakeExceptions());
        }), mutations: 3000);
    }

    [IsolatedFact]
    public void AnArchiveUnpacksWholeFilesInsideItsFolderOrFails()
    {
        var text = string.Concat(Enumerable.Repeat("some text ", 20));
        var bytes = new MemoryStream();
        // The archive's directory is written when the ZipArchive is disposed, so this block must
        // end before the bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // The names are one flipped bit away from leading out.
            foreach (var name in (string[])[".,/a.txt", "d/.,/.,/b.txt", "oc.txt"])
            {
                // A comma (0x2C) becomes a dot (0x2E) by one bit, which turns ".," into "..". In
                // the same way "o" (0x6F) becomes "/" (0x2F), which makes the last name an
                // absolute path.
                var entry = zip.CreateEntry(name);
                // A new entry gets the current time by default; the engine's clock is used in its
                // place.
                entry.LastWriteTime = _engine.Host.Clock.Now;
                using var writer = new StreamWriter(entry.Open());
                writer.Write(text);
            }
        }

        var around = _engine.Folder / "around";
        // The folder lies three levels below "around", so a name that climbs up to three levels
        // still lands where the search below finds it.
        var output = Path.Combine(around, "a", "b", "out");
        Fuzz.Feed(bytes.ToArray(), input =>
        {
            Directory.CreateDirectory(output);

            ZipMgr.S.UnZipData(input, output);
            // The second overload returns bytes and writes to no given folder. Nothing, an empty
            // array or the whole text is accepted, but no part of the text.
            var first = ZipMgr.S.UnZipData(input);

            Assert.True(first is null or [] || Encoding.UTF8.GetString(first) == text);
            Assert.All(Directory.GetFiles(around, "*", SearchOption.AllDirectories), file =>
            {
                // The slash matters: without it a sibling such as "out2" would pass as being
                // inside.
                Assert.StartsWith(output + "/", file);
                Assert.Contains(File.ReadAllText(file), (string[])[text, ""]);
            });
            // Files of this input must not be counted for the next, which creates the folder
            // again.
            Directory.Delete(around, recursive: true);
        }, mutations: 2000);
    }

    public void Dispose()
    {
        // The check needs the engine's folder, so it runs before the engine is disposed, and the
        // using disposes it even if the check fails. "bundle" is the file that InBundle writes.
        using (_engine)
        {
            Footprint.AssertInsideTheDataFolder(_engine, "bundle");
        }
    }

    private static byte[] Shipped(string path) => File.ReadAllBytes(Path.Combine(Repository.Content, path));

    /// <summary>A packed file, and the path at which a downloaded copy of it wins over the installed one.</summary>
    private (string Path, byte[] Bytes) Packed(string name) =>
        (ProjectPathConfig.AssetBundleName2ExterUrl(name), _content.Arrange()[ProjectPathConfig.abRelativePath + name]);

    /// <summary>
    /// Packs the file into a sound bundle, so the damage lies in the file and OpenFile must
    /// succeed. The bundle is unloaded together with its assets, because the next input uses the
    /// same path and name.
    /// </summary>
    private void InBundle(string name, byte[] file, Action<AssetBundle> use)
    {
        var path = _engine.Folder / "bundle";
        File.WriteAllBytes(path, AssetBundle.Write([new(name, file)]));
        var bundle = AssetBundle.OpenFile(path)!;
        use(bundle);
        bundle.Unload(destroyLoaded: true);
    }
}
