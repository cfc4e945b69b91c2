/*
 * Passes the late update on to two trackers, which OnComAwake creates and connects to the handlers
 * at the end of the class. Waking must come before the first late update, because both fields are
 * null until then. The handlers have empty bodies, so a key that is pressed changes nothing here.
 */
namespace Lunetra.Game;

/// <summary>Polls the back key and the function keys. The game gives none of them a meaning of its own.</summary>
public sealed class InputModule : AbstractModule
{
    private IInputter m_KeyboardInputter = null!;
    private KeyCodeTracker m_KeyCodeTracker = null!;

    public static void OnSceneLoadResult(string sceneName, bool result) => Log.i($"SceneLoad:{sceneName} {result}");

    public override void OnComLateUpdate(float dt)
    {
        m_KeyboardInputter.LateUpdate();
        m_KeyCodeTracker.LateUpdate();
    }

    protected override void OnComAwake()
    {
        m_KeyCodeTracker = new KeyCodeTracker();
        // The listener must be set on the new tracker before OnComLateUpdate begins to drive it.
        m_KeyCodeTracker.SetDefaultProcessListener(ShowBackKeydownTips);

        m_KeyboardInputter = new KeyboardInputter();
        // Only the middle one of the three callbacks is given; the null ones leave the other two
        // key events without a handler.
        m_KeyboardInputter.RegisterKeyCodeMonitor(KeyCode.F1, null, OnClickF1, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(KeyCode.F2, null, OnClickF2, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(KeyCode.F3, null, OnClickF3, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(KeyCode.F4, null, OnClickF4, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(KeyCode.F5, null, OnClickF5, null);
        m_KeyboardInputter.RegisterKeyCodeMonitor(KeyCode.F6, null, OnClickF6, null);
    }

    private static void ShowBackKeydownTips() { }

    private static void OnClickF1() { }

    private static void OnClickF2() { }

    private static void OnClickF3() { }

    private static void OnClickF4() { }

    private static void OnClickF5() { }

    private static void OnClickF6() { }
}
