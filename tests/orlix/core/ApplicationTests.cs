/*
 * Checks the application root, the frame loop and the choice of language. The tests drive the
 * headless host by stepping frames, changing its locale or signalling pause, focus and quit, and
 * read the outcome from the trace. The root used here turns each start-up hook into a note.
 */
using Orlix;

namespace Tests.Core;

public sealed class ApplicationTests : TracedTest
{
    [IsolatedFact]
    public void The_root_chooses_the_language_then_runs_its_hooks_once_and_then_its_subscribers_every_frame()
    {
        // Set before the first step, since the hooks run in that frame. The language is chosen by
        // then, so the first hook can note "en".
        Root.S.Note = Note;
        Root.S.onApplicationUpdate += () => Note("frame");
        Headless.Step(2);
        AssertTrace("libraries:en environment game frame frame");
    }

    [IsolatedFact]
    public void Pause_focus_and_quit_become_events()
    {
        _ = Root.S;
        // Relies on the ids being consecutive, 1000003 to 1000007. An event without an argument
        // notes the quit flag instead.
        for (var id = EngineEventID.OnApplicationFocusChange; id <= EngineEventID.OnApplicationQuit; id++)
        {
            EventSystem.S.Register(
                id, (key, param) => Note($"{key}:{param.SingleOrDefault() ?? MonoSingleton.isApplicationQuit}"));
        }

        Application.SetPaused(true);
        Application.SetFocused(false);
        Application.Shutdown();
        AssertTrace("1000004:True 1000005:True 1000003:False 1000006:False 1000007:True");
    }

    /// <summary>
    /// The exception ends that frame's round, so c never runs, but b stays subscribed and fails
    /// again in the next frame.
    /// </summary>
    [IsolatedFact]
    public void A_failing_loop_subscriber_is_logged_every_frame_and_holds_up_only_those_behind_it()
    {
        AppLoopMgr.S.onUpdate += () => Note("a");
        AppLoopMgr.S.onUpdate += () => NoteAndFail("b");
        AppLoopMgr.S.onUpdate += () => Note("c");
        Headless.Step(2);
        AssertTrace("a b a b");
        Assert.Equal(2, Headless.TakeExceptions().Length);
    }

    [IsolatedFact]
    public void The_language_is_the_stored_one_else_the_devices()
    {
        (string Locale, int Number, string Prefix)[] devices =
        [
            ("fr-CA", 14, "fr"), ("fi", 13, "fu"), ("nb-NO", 26, "nn"), ("it", 21, "it"), ("vi", 39, "vi"),
            ("zh-CN", 40, "zh"), ("zh-Hant-HK", 41, "tw"), ("tlh", 10, "en"), ("", 10, "en"),
        ];
        foreach (var (locale, number, prefix) in devices)
        {
            Headless.Host.Locale = locale;
            // A fresh instance is needed for each locale, because the choice is made in Init.
            I18Mgr.ResetInstance().Init();
            Assert.Equal((number, prefix), (I18Mgr.S.language, I18Mgr.S.langugePrefix));
        }

        EventSystem.S.Register(EngineEventID.OnLanguageChange, (_, _) => Note(I18Mgr.S.GetLangShortString()));
        // The last device already gave 10, so this raises no event and stores nothing.
        I18Mgr.S.SwitchLanguage(10);
        Assert.False(Preferences.Has("lan_key"));
        I18Mgr.S.SwitchLanguage(40);
        // The new instance takes the stored 40 over the device's language. Switching to the
        // unknown 99 still raises the event, but the prefix stays "zh".
        I18Mgr.ResetInstance().Init();
        I18Mgr.S.SwitchLanguage(99);
        AssertTrace("zh_Hans Unknown");
        Assert.Equal("zh", I18Mgr.S.langugePrefix);
    }

    private sealed class Root : AbstractApplicationMgr<Root>
    {
        /// <summary>
        /// Does nothing by default, so the hooks can run in tests that don't listen.
        /// </summary>
        public Action<string> Note { get; set; } = _ => { };

        protected override void InitThirdLibConfig() => Note("libraries:" + I18Mgr.S.langugePrefix);

        protected override void InitAppEnvironment() => Note("environment");

        protected override void StartGame() => Note("game");
    }
}
