/*
 * Tests the ready-made panels and input helpers: toasts, message box, exit panel, masks, UIFinder
 * and the keyboard monitor. Every test starts with the Backdrop panel open, which serves as the
 * thing to be blocked, covered or left over. Callbacks and events write words into _calls, and
 * Texts reads what a panel displays. Toasts and boxes load their panel on first use, so several
 * tests are about requests that arrive before it is ready.
 */
using Orlix;

namespace Tests.Ui;

public sealed class StandardPanelTests : IDisposable
{
    private const int Backdrop = 1, FadingMask = 2;

    /// <summary>
    /// Area has a RaycastArea and a Button but no image, so it takes clicks without being seen.
    /// </summary>
    private readonly Headless _app = UiWorld.Start(new Fixtures()
        .WithPanel("Backdrop", """ "AbstractPanel": {}, "Image": { "sprite": "art/panels/backdrop.svg" } """, """
            { "name": "Area", "rect": { "position": [0, 500] }, "components": { "RaycastArea": {}, "Button": {} } }
            """)
        .WithPanel("Fading", """ "MyMaskPanel": { "m_BgImage": "@" }, "RawImage": {} """)
        .WithPanel("Exit", """ "ExitPanel": { "m_OkButton": "@Ok", "m_CancelButton": "@Cancel" } """, """
            { "name": "Ok", "components": { "Image": {}, "Button": {} } },
            { "name": "Cancel", "rect": { "position": [200, 0] }, "components": { "Image": {}, "Button": {} } }
            """));

    private readonly AbstractPanel _backdrop;
    private readonly List<string> _calls = [];

    public StandardPanelTests()
    {
        UIDataTable.AddPanelData(Backdrop, null, "Backdrop");
        UIDataTable.AddPanelData(FadingMask, null, "Fading");
        UIDataTable.AddPanelData(EngineUI.ExitPanel, null, "Exit");
        _backdrop = _app.Open<AbstractPanel>(Backdrop);
        _app.Run(0.2f);
    }

    /// <summary>
    /// Null while no toast panel is open, which is how the tests notice that it has closed.
    /// </summary>
    private static AbstractPanel? Toasts => UIMgr.S.FindPanel(EngineUI.FloatMessagePanel);

    /// <summary>
    /// The null is waved through, so read this only while a box is open.
    /// </summary>
    private static AbstractPanel Box => UIMgr.S.FindPanel(EngineUI.MsgBoxPanel)!;

    public void Dispose() => _app.Dispose();

    [IsolatedFact]
    public void ToastsThatWaitStartNewestFirstAndThePanelClosesAfterTheLast()
    {
        // The first toast's callback comes after the others, which reach the panel before it has woken.
        foreach (var text in new[] { "a", "b", "c", "d" })
        {
            FloatMessage.S.ShowMsg(text);
        }

        _app.Run(0.5f);
        Assert.Equal(["b", "a", "d", "c"], Texts(Toasts!));
        // No test code closes the panel; it goes by itself once its last toast is over. The next
        // message therefore has to open it again.
        _app.StepUntil(() => Toasts is null);

        FloatMessage.S.ShowMsg("You failed to claim your rewards since you haven't finished the video yet.");
        _app.Run(0.5f);
        Assert.Equal(1, Toasts!.FindInChildren<Text>()!.Color.A);
        // The long text makes the toast 157.5 high at a width of 750.
        Assert.Equal(new Vector2(750, 157.5f), Toasts.FindInChildren<FloatMessageItem>()!.RectTransform.Size);
        _app.SaveFrame("toast");
    }

    [IsolatedFact]
    public void AModalBoxBlocksWhatIsBelowUntilItsButtonIsPressed()
    {
        MsgBox.S.Show("Leave the shop?", "Your level is saved, but this board will start over.", modal: true,
            okCallback: () => _calls.Add("ok"), cancelCallback: () => _calls.Add("cancel"), okTitle: "");
        _app.Step();
        _app.SaveFrame("message-box");
        // The slice skips the first two texts, so only the button labels are compared.
        Assert.Equal(["Cancel", "OK"], Texts(Box)[2..]);
        // The modal box disables the raycaster of the panel below; closing the box by its button
        // has to enable it again one step later.
        Assert.False(_backdrop.Find<Raycaster>()!.Enabled);

        _app.Click(UIFinder.FindInChild<Button>(Box.SceneObject, "Card", "Ok")!.SceneObject);
        _app.Step();

        Assert.Equal(["ok"], _calls);
        Assert.True(_backdrop.Find<Raycaster>()!.Enabled);
    }

    [IsolatedFact]
    public void OfTwoBoxesInTheFrameThatLoadsThePanelTheLaterOneShows()
    {
        // Both calls come before any frame has passed, and one panel serves both, so only the
        // second request may be seen. Its OK-only style also leaves out the title and the Cancel
        // label, hence just two texts.
        MsgBox.S.Show("first", "first", false);
        MsgBox.S.Show("hidden title", "second", false, MsgBoxUIStyle.S_Context_OK, okTitle: "Fine");
        _app.Step();
        Assert.Equal(["second", "Fine"], Texts(Box));
    }

    [IsolatedFact]
    public void TwoBoxesThatBothWaitForTheTemplateShowTheLaterOne()
    {
        // Another loader still has the template on its way, so both shows are called back once it has arrived.
        using var early = ResLoader.Allocate("Early");
        early.Add2Load(UIDataTable.Get(EngineUI.MsgBoxPanel)!.fullPath);
        early.LoadAsync();
        MsgBox.S.Show("first", "first", false);
        MsgBox.S.Show("hidden title", "second", false, MsgBoxUIStyle.S_Context_OK, okTitle: "Fine");
        // Makes sure that the template is still on its way. Otherwise this would only repeat the
        // case where both shows fall in the loading frame.
        Assert.Null(UIMgr.S.FindPanel(EngineUI.MsgBoxPanel));

        _app.StepUntil(() => UIMgr.S.FindPanel(EngineUI.MsgBoxPanel) is not null, 10);
        _app.Step();
        Assert.Equal(["second", "Fine"], Texts(Box));
    }

    [IsolatedFact]
    public void TheExitPanelTakesItsMaskAlongAndQuitsOnOk()
    {
        EventSystem.S.Register(EngineEventID.OnNeedHideBanner, (_, _) => _calls.Add("hide"));
        EventSystem.S.Register(EngineEventID.OnNeedShowBanner, (_, _) => _calls.Add("show"));
        _app.Open<ExitPanel>(EngineUI.ExitPanel);
        // Passing over the exit panel itself reveals the next one down, the mask, although the
        // test never opened it.
        Assert.Equal(EngineUI.MaskPanel, (EngineUI)UIMgr.S.FindTopPanel([EngineUI.ExitPanel], white: false));

        // The back key closes the exit panel: opening it sent "hide" and closing it sends "show".
        // The count of 1 is Backdrop alone, so the mask has gone too.
        new KeyCodeTracker().ProcessKeyDown();
        Assert.Equal(["hide", "show"], _calls);
        Assert.Equal(1, UIMgr.S.GetPanelCount());

        _app.Click(_app.Open<ExitPanel>(EngineUI.ExitPanel).Transform.FindChild("Ok")!.SceneObject);
        Assert.True(Application.QuitRequested);
    }

    [IsolatedFact]
    public void AnInvisibleAreaTakesClicksUntilTheFadingMaskCoversIt()
    {
        var area = UIFinder.Find<Button>(_backdrop.SceneObject, "Area")!;
        area.Clicked.Add(() => _calls.Add("click"));
        _app.Play(2);
        _app.Click(area.SceneObject);

        var mask = _app.Open<MyMaskPanel>(FadingMask);
        _app.Run(0.5f);
        // Area lies 500 from the middle of the screen at (375, 667), so 667 + 500 = 1167 hits its
        // centre. The mask is now in the way, and "click" stays in the list only once.
        _app.ClickAt(new Vector2(375, 1167));

        Assert.Equal(["click"], _calls);
        Assert.Equal(0.8f, mask.Find<RawImage>()!.Color.A);
    }

    [IsolatedFact]
    public void TheFinderSaysWhichStepOfAPathIsMissing()
    {
        // Area exists but Node does not, and the message names the missing step. The second search
        // logs two messages for Gone, which makes three in all.
        Assert.Null(UIFinder.FindInChild<Text>(_backdrop.SceneObject, "Area", "Node"));
        Assert.Null(UIFinder.FindInChildChildren<Text>(_backdrop.Transform, "Gone", true));
        Assert.Equal(
            ["Error Not Find Compoment:Node", "Error Not Find Obj:Gone", "Error Not Find:Gone"],
            _app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AKeyMonitorHearsThePressEveryHeldFrameAndTheRelease()
    {
        var keyboard = new KeyboardInputter();
        keyboard.RegisterKeyCodeMonitor(KeyCode.F1, () => _calls.Add("begin"), () => _calls.Add("end"), () => _calls.Add("held"));
        Input.PressKey(KeyCode.F1);
        for (var frame = 0; frame < 5; frame++)
        {
            // The press is seen in frame 0 as "begin", and frames 1 and 2 are "held". The release
            // comes before the step of frame 3, which gives "end", and frame 4 adds nothing.
            if (frame == 3)
            {
                Input.ReleaseKey(KeyCode.F1);
            }

            _app.Step();
            keyboard.LateUpdate();
        }

        Assert.Equal(["begin", "held", "held", "end"], _calls);
    }

    private static string[] Texts(AbstractPanel panel) => [.. panel.FindAllInChildren<Text>().Select(text => text.Value)];
}
