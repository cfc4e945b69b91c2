namespace Tests;

/// <summary>A running engine that shows one template on a scaled canvas that takes input.</summary>
public sealed class UiBench : IDisposable
{
    /// <param name="children">The JSON of the objects to show, separated by commas.</param>
    /// <param name="scale">Pixels to a canvas unit.</param>
    public UiBench(string children, float scale = 1, Fixtures? fixtures = null)
    {
        fixtures ??= new Fixtures();
        fixtures["bench.json"] = $$"""{ "name": "Bench", "rect": { "stretch": true }, "children": [ {{children}} ] }""";
        Headless = new Headless(fixtures, host => host.ScreenSize = ((int)(750 * scale), (int)(1334 * scale)));
        Stage = new Stage();
        Stage.Canvas.SceneObject.Add<Raycaster>();
        Root = Assets.Load<SceneObject>("bench.json")?.Clone(Stage.Canvas.Transform)
            ?? throw new InvalidOperationException(string.Join('\n', Headless.Messages));
        Headless.Step();
    }

    public Headless Headless { get; }

    public Stage Stage { get; }

    public SceneObject Root { get; }

    public SceneObject this[string name] => Get<Transform>(name).SceneObject;

    /// <summary>The only component of its type, or the only one on an object of that name.</summary>
    public T Get<T>(string? name = null) where T : Component =>
        Root.FindAllInChildren<T>(includeInactive: true).Single(found => name is null || found.Name == name);

    public void Dispose() => Headless.Dispose();
}
