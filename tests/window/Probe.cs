using Desktop;

namespace Tests.Window;

/// <summary>A scene for the window tests: three controls, and a log line for all that reaches it from outside.</summary>
/// <remarks>The test assembly's entry point runs it through the same desktop host as the game.</remarks>
public sealed class Probe : Component
{
    /// <summary>The centre of the button, which is 60 wide and high, in the 750 x 1334 area from its top left.</summary>
    public const float ButtonX = 690, ButtonY = 60;

    /// <summary>The centres of the input field and of the list, both half way across.</summary>
    public const float FieldY = 267, ListY = 1217;

    private const string Scene = """
        { "objects": [{
          "name": "Probe",
          "rect": {},
          "components": {
            "Canvas": {}, "CanvasScaler": {}, "Raycaster": {}, "AudioSource": {},
            "Probe": { "button": "@Button", "label": "@Label", "field": "@Field", "list": "@List", "icon": "@Icon" }
          },
          "children": [
            { "name": "Area", "rect": { "size": [750, 1334] }, "components": { "Image": { "color": "#ffe3ee" } } },
            { "name": "Icon", "rect": { "size": [512, 512] }, "components": { "Image": { "sprite": "art/icon.svg" } } },
            { "name": "Label", "rect": { "size": [700, 100], "position": [0, -400] },
              "components": { "Text": { "fontSize": 60, "color": "#6b4470", "alignment": "Center" } } },
            { "name": "Field", "rect": { "size": [600, 80], "position": [0, 400] },
              "components": { "Image": {}, "InputField": { "label": "@Typed" } },
              "children": [
                { "name": "Typed", "rect": { "stretch": true }, "components": { "Text": { "fontSize": 48, "color": "#6b4470" } } }
              ] },
            { "name": "List", "rect": { "size": [600, 100], "position": [0, -550] },
              "components": { "Image": {}, "ScrollView": { "content": "@Rows" } },
              "children": [{ "name": "Rows", "rect": { "anchor": [0.5, 1], "pivot": [0.5, 1], "size": [600, 150] } }] },
            { "name": "Button", "rect": { "size": [60, 60], "position": [315, 607] },
              "components": { "Image": { "color": "#ff0000" }, "Button": {} } }
          ]
        }] }
        """;

    private int _clicks;
    private Vector2 _size;

    [Authored]
    private Button Button { get; set; } = null!;

    [Authored]
    private Text Label { get; set; } = null!;

    [Authored]
    private InputField Field { get; set; } = null!;

    [Authored]
    private ScrollView List { get; set; } = null!;

    [Authored]
    private Image Icon { get; set; } = null!;

    /// <summary>Packs the scene into <paramref name="folder"/>, and returns the command that runs it.</summary>
    public static string[] Install(TempFolder folder)
    {
        new Fixtures { ["scenes/Probe.json"] = Scene }.Pack(folder / InstalledPackage.FileName);
        return ["dotnet", typeof(Probe).Assembly.Location, folder / InstalledPackage.FileName];
    }

    public static int Run(string packagePath) => DesktopProgram.Run(
        () =>
        {
            ContentTypes.Register(typeof(Probe).Assembly);
            Scenes.Load("Probe");
        },
        new WindowOptions { PackagePath = packagePath });

    protected override void OnStarted()
    {
        Button.Clicked.Add(() => Label.Value = $"{++_clicks} clicks");
        Field.Changed.Add(text => PlatformLog.Info($"typed [{text}]"));
        List.Moved.Add(_ => PlatformLog.Info($"list at {List.VerticalPosition:0}"));
    }

    protected override void OnFrame()
    {
        if (_size != Screen.Size)
        {
            _size = Screen.Size;
            PlatformLog.Info($"size {Screen.Width}x{Screen.Height}");
        }

        if (Application.IsPaused)
        {
            PlatformLog.Info("a frame while paused");
        }

        if (Input.WasKeyPressed(KeyCode.Escape))
        {
            PlatformLog.Info("back key");
        }

        if (Input.WasKeyPressed(KeyCode.F1))
        {
            Device.Clipboard = Field.Value;
            PlatformLog.Info("copied");
        }

        if (Input.WasKeyPressed(KeyCode.F2))
        {
            PlatformLog.Info($"clipboard [{Device.Clipboard}]");
        }

        if (Input.WasKeyPressed(KeyCode.F3))
        {
            var picture = Icon.Sprite!.Texture;
            var read = new[] { (0.5f, 0.5f), (0.3f, 0.6f), (0.7f, 0.25f) }
                .Select(at => picture.GetPixel((int)(at.Item1 * picture.Width), (int)(at.Item2 * picture.Height)));
            PlatformLog.Info($"icon reads {string.Join(' ', read.Select(pixel => ((int)(pixel.R * 255), (int)(pixel.A * 255))))}");
        }

        if (Input.WasKeyPressed(KeyCode.Space))
        {
            StartRoutine(PlayIntroThenLoop());
        }
    }

    // Late, so that the count includes the clicks that came in the same frame as the wheel.
    protected override void OnLateFrame()
    {
        if (Input.ScrollDelta.Y > 0)
        {
            PlatformLog.Info($"{_clicks} clicks, {Clock.Frame / Clock.RealTime:0} frames a second");
        }
    }

    protected override void OnFocusChanged(bool focused) => PlatformLog.Info($"focused {focused}");

    protected override void OnPauseChanged(bool paused) => PlatformLog.Info($"paused {paused}");

    protected override void OnQuit()
    {
        Preferences.SetString("farewell", "kept");
        PlatformLog.Info($"quit, main thread {Application.IsMainThread}");
    }

    /// <summary>A fifth of a second at level 1/4, and then level 1/2 at a quarter of the volume until it is stopped.</summary>
    private System.Collections.IEnumerator PlayIntroThenLoop()
    {
        Find<AudioSource>()!.PlayOnce(AudioClip.Decode("intro", Sounds.Wav(0.2f, level: 0.25f)));
        var loop = SceneObject.Add<AudioSource>();
        (loop.Clip, loop.Loop, loop.Volume) = (AudioClip.Decode("loop", Sounds.Wav(0.05f, level: 0.5f)), true, 0.25f);
        loop.PlayAt(Audio.Time + 0.2);
        yield return Wait.Until(() => Input.WasKeyPressed(KeyCode.S));
        loop.Stop();
    }
}
