using Orlix;

namespace Tests;

/// <summary>Puts loose UI nodes on the real UI root, without a panel around them.</summary>
public sealed class UiSheet : IDisposable
{
    private const string Path = "sheet.json";

    /// <param name="nodes">The JSON of the items of a list of children.</param>
    /// <param name="fixtures">Further content.</param>
    /// <param name="screen">The size of the screen; the reference size when left out.</param>
    public UiSheet(string nodes, Fixtures? fixtures = null, (int, int)? screen = null)
    {
        fixtures ??= new Fixtures();
        fixtures[Path] = $$"""{ "name": "Sheet", "layer": 5, "rect": { "stretch": true }, "children": [ {{nodes}} ] }""";
        App = UiWorld.Start(fixtures, host => host.ScreenSize = screen ?? host.ScreenSize);
        Root = Assets.Load<SceneObject>(Path)?.Clone(UIMgr.S.uiRoot.panelRoot)
            ?? throw new InvalidDataException(string.Join('\n', App.Logged(LogKind.Error)));
    }

    public Headless App { get; }

    public SceneObject Root { get; }

    /// <summary>The first component of the type, on the node at <paramref name="path"/> or below it.</summary>
    public T Get<T>(string path = "") where T : class =>
        Root.Transform.FindChild(path)!.FindInChildren<T>(includeInactive: true)!;

    public void Dispose() => App.Dispose();
}
