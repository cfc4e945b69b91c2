/*
 * Builds a headless world for tutorial tests: the constructor starts it from fixtures, reads the
 * texts, registers the panels and the engine's types, and then opens the board. A test calls Play
 * or PlaySwitched, moves time on through App, and reads the outcome from Trail or from a panel it
 * awaited. The engine and the panel table are reached through static members, so the set-up is not
 * confined to the instance.
 */
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

/// <summary>The real tutorial engine, taught the game's commands and triggers, over one open panel called "Board".</summary>
public sealed class GuideBench : IDisposable
{
    /// <summary>The common parameters of every step: #0 to #3.</summary>
    private const string Finders =
        "UINodeFinder:Board,Left;UINodeFinder:Board,Right;UINodeFinder:Board,List;UINodeFinder:Board,Absent";

    public GuideBench()
    {
        // The tests' numbers rest on this layout: Left and Right lie 400 apart at height 0, and
        // List shows 200 of 600, so 400 can scroll. Left has a Canvas and a Raycaster and Right
        // has not, which lets a test tell parts that were kept from parts that were removed.
        var fixtures = new Fixtures()
            .Table("language", "Id\tValue", "drag\tDrag the star across to the coin, and see what happens!", "done\tWell done!")
            .WithPanel("Board", """ "AbstractPanel": {} """, """
                { "name": "Backdrop", "rect": { "stretch": true },
                  "components": { "Image": { "sprite": "art/panels/backdrop.svg" } } },
                { "name": "Left", "rect": { "position": [-200, 0] },
                  "components": { "Image": { "sprite": "art/ui/star.svg" }, "Button": {}, "Canvas": {}, "Raycaster": {} } },
                { "name": "Right", "rect": { "position": [200, 0] },
                  "components": { "Image": { "sprite": "art/ui/coin.svg" }, "Button": {} } },
                { "name": "List", "rect": { "position": [0, -400], "size": [200, 200] },
                  "components": { "RaycastArea": {}, "ScrollView": { "content": "@Content", "horizontal": false } },
                  "children": [ { "name": "Content", "rect": { "anchor": [0.5, 1], "pivot": [0.5, 1], "size": [200, 600] } } ] }
                """)
            .WithPanel("MyGuideWordsPanel", """
                "MyGuideWordsPanel": { "m_ObjGuide": "@Words", "m_TxtTip": "@Text" },
                "ElementAnimation": { "ElementName": "MyGuideWordsPanel" }
                """, """
                { "name": "Words", "rect": { "size": [330, 160] },
                  "components": { "Image": { "sprite": "art/ui/bubble.svg", "mode": "Sliced" } },
                  "children": [ { "name": "Text", "rect": { "stretch": [0, 32, 0, 0] },
                                  "components": { "Text": { "fontSize": 32, "color": "#6B4470" } } } ] }
                """)
            .WithPanel("SimpleGuideHandPanel", """ "SimpleGuideHandPanel": { "m_TrsGuide": "@Hand" } """, """
                { "name": "Hand" }
                """);
        App = UiWorld.Start(fixtures.Setting("AppConfig", "m_IsGuideActive", true));
        App.ReadTables(TDLanguageTable.GetLanguageMetaData());
        UIDataTable.AddPanelData(UIID.MainPanel, null, "Board");
        UIDataTable.AddPanelData(UIID.MyGuideWordsPanel, null, "MyGuideWordsPanel");
        UIDataTable.AddPanelData(UIID.SimpleGuideHandPanel, null, "SimpleGuideHandPanel", true, 1);
        UIDataTable.SetABMode(true);
        // Unlike the three panels before it, this one has no fixture above and is added after the
        // mode is set, so keep the calls in this order.
        UIDataTable.AddPanelData(UIID.GuideWordsPanel, null, "GuideWordsPanel");
        TeachTheEngine();
        Board = App.Open<AbstractPanel>(UIID.MainPanel);
        App.Step();
    }

    public Headless App { get; }

    public AbstractPanel Board { get; }

    public string Trail => GuideTables.Trail(App);

    /// <summary>
    /// A name the board lacks gives null in spite of the return type, and fails where it is first
    /// used.
    /// </summary>
    public Transform this[string node] => Board.Transform.FindChild(node)!;

    /// <summary>
    /// Searches the assembly that holds WaitCommand, so a new command or trigger there is
    /// registered without a change here.
    /// </summary>
    public static void TeachTheEngine()
    {
        var types = typeof(WaitCommand).Assembly.GetTypes();
        Array.ForEach(Array.FindAll(types, typeof(AbstractGuideCommand).IsAssignableFrom), GuideMgr.S.RegisterGuideCommand);
        Array.ForEach(Array.FindAll(types, typeof(ITrigger).IsAssignableFrom), GuideMgr.S.RegisterGuideTrigger);
    }

    /// <summary>Starts a tutorial of steps 1, 2 and so on, each written "trigger | commands".</summary>
    public void Play(params string[] steps)
    {
        // The last column but one holds the index, one less than the step's own number: three
        // steps get 0, 1 and 2.
        GuideTables.Load(
            ["1 | EmptyTrigger |  | 0 | "], [.. steps.Select((step, i) => $"{i + 1} | 1 | {step} | {Finders} | {i} | 0")]);
        GuideMgr.S.StartGuideTrack();
    }

    /// <summary>Starts one step, which <see cref="Switch"/> abandons and restarts.</summary>
    public void PlaySwitched(string commands)
    {
        Play($"UICloseTrigger:On | {commands}");
        Switch(on: true);
    }

    /// <summary>
    /// UICloseTrigger:On is ready when it hears "On" and not ready when it hears another name, so
    /// "Off" abandons the step. No real panel is closed.
    /// </summary>
    public void Switch(bool on) => EventSystem.S.Send(EventID.OnPanelClose, on ? "On" : "Off");

    /// <summary>
    /// A panel can be found before it has opened, so hasOpen is awaited too. An id whose panel is
    /// not a T fails in the cast.
    /// </summary>
    public T Await<T>(IConvertible id) where T : AbstractPanel
    {
        App.StepUntil(() => UIMgr.S.FindPanel(id) is { hasOpen: true });
        return (T)UIMgr.S.FindPanel(id)!;
    }

    public void Dispose() => App.Dispose();
}
