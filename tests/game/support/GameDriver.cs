using System.Globalization;
using Lunetra.Game;
using Offline;
using Orlix;

namespace Tests;

/// <summary>The whole real game without a window, played through real clicks. One for each isolated test.</summary>
public sealed class GameDriver : IDisposable
{
    /// <summary>Loads the first scene, as Main does. No frame has run yet, so a test may still install its own doubles.</summary>
    public GameDriver(Fixtures? fixtures = null, Action<TestHost>? prepare = null)
    {
        Headless = new Headless(fixtures, prepare);
        OfflineWorld.Install();
        Scenes.Load(nameof(SceneEnum.Home));
    }

    public Headless Headless { get; }

    public GamingPanel Panel => Find<GamingPanel>(UIID.GamingPanel) ?? throw new InvalidOperationException("No level is open.");

    public Block[] Blocks => Panel.FindAllInChildren<Block>();

    public Rails Board => Rails.Of(Blocks.Select(block => block.data));

    public string LevelText => TextAt(Panel, "Level/Label");

    public int ShownLevel => int.Parse(LevelText["LEVEL ".Length..], CultureInfo.InvariantCulture);

    public string StepText => TextAt(Panel, "Steps/Count");

    /// <summary>The game, with its first level on screen.</summary>
    public static GameDriver Start(Fixtures? fixtures = null, Action<TestHost>? prepare = null)
    {
        var game = new GameDriver(fixtures, prepare);
        game.AwaitFirstLevel();
        return game;
    }

    /// <summary>The game, with a first level of the test's own.</summary>
    public static GameDriver StartWithLevel(string data, int steps) =>
        Start(new Fixtures().Table("Level", "ID\tData\tStep", $"1\t{data}\t{steps}", $"2\t{data}\t{steps}"));

    public static SceneObject Child(Component root, string path) =>
        root.Transform.FindChild(path)?.SceneObject ?? throw new ArgumentException($"{root.Name} has no \"{path}\".");

    public static string TextAt(Component root, string path) => Child(root, path).Find<Text>()!.Value;

    public T? Find<T>(UIID id) where T : AbstractPanel => UIMgr.S.FindPanel(id) as T;

    public bool IsOpen(UIID id) => UIMgr.S.FindPanel(id) is { hasOpen: true };

    /// <summary>Lets the start process finish. The tables are read on another thread, so no time passes meanwhile.</summary>
    public void AwaitStartProcess() => Headless.AwaitOutside(
        () => Scenes.Find<GameMgr>()?.GetCom<UIDataModule>() is not null && Scenes.Find<StartProcessModule>() is null);

    public void AwaitFirstLevel()
    {
        AwaitStartProcess();
        AwaitLevel();
    }

    /// <summary>Steps through a scene change, until the new level takes clicks.</summary>
    public void AwaitLevel()
    {
        Headless.StepUntil(() => IsOpen(UIID.LoadingPanel));
        Headless.StepUntil(() => !IsOpen(UIID.LoadingPanel) && IsOpen(UIID.GamingPanel));
        Headless.Step(2);
    }

    /// <summary>Clicks rails, one a frame.</summary>
    public void Tap(params int[] rails)
    {
        foreach (var rail in rails)
        {
            Headless.Click(Blocks[rail]);
        }
    }

    /// <summary>Makes a move and waits for its check.</summary>
    public void Move(int from, int to)
    {
        Tap(from, to);
        Headless.Run(0.35f);
    }

    /// <summary>Plays a shortest solution, up to the end panel.</summary>
    public void WinLevel()
    {
        foreach (var (from, to) in Board.Solve()!)
        {
            Move(from, to);
        }

        AwaitVerdict(UIID.EndPanel);
    }

    /// <summary>Wastes every step between the last two rails, which start empty, up to the lose panel.</summary>
    public void LoseLevel()
    {
        while (GamingLogic.S.LeftStep > 0)
        {
            Move(Rails.Count - 2, Rails.Count - 1);
        }

        AwaitVerdict(UIID.LosePanel);
    }

    /// <summary>Steps until the end or the lose panel has opened and come to rest.</summary>
    public void AwaitVerdict(UIID panel)
    {
        Headless.StepUntil(() => IsOpen(panel));
        Headless.Run(1);
    }

    /// <summary>Clicks on from the end or the lose panel, into the level that follows.</summary>
    public void Continue()
    {
        Headless.Click(Find<EndPanel>(UIID.EndPanel) is { } end
            ? Child(end, "Continue")
            : Child(Find<LosePanel>(UIID.LosePanel)!, "Mask"));
        AwaitLevel();
    }

    public void Dispose() => Headless.Dispose();
}
