/*
 * Waking opens the logo panel, and starting adds the StartProcessModule. Each reports back through
 * its own callback, which raises a shared counter and calls TryStartGameplay. The callback that
 * comes second, whichever it is, starts play and then sets up the ads.
 */
namespace Lunetra.Game;

/// <summary>Owns the game's modules. Runs the start process behind the logo, and starts play when both are done.</summary>
[TMonoSingleton("[Game]/GameMgr")]
public sealed class GameMgr : AbstractModuleMgr, ISingleton
{
    private const int GameplayPrerequisites = 2;
    private const float LongScreenAspect = 2;

    private static GameMgr? s_Instance;

    /// <summary>
    /// Counts the finished prerequisites from 0 to 2. Each callback must run just once, since a
    /// further call would also pass the check and start play again.
    /// </summary>
    private int m_GameplayInitSchedule;

    public static GameMgr S => s_Instance.Exists() ? s_Instance : s_Instance = MonoSingleton.CreateMonoSingleton<GameMgr>()!;

    public void OnSingletonInit()
    {
    }

    public void InitGameMgr()
    {
        Log.i("Init[GameMgr]");
        AppropriateLongScreen();
    }

    protected override void OnActorAwake() => ShowLogoPanel();

    protected override void OnActorStart() => AddMonoCom<StartProcessModule>().SetFinishListener(OnStartProcessFinish);

    private static void AppropriateLongScreen()
    {
        // The cast keeps the fraction: 2400 by 1080 gives 2.22 and counts as long, while integer
        // division would give 2 and fail the test. 1920 by 1080 gives 1.78 and leaves the panel
        // root as it is.
        if ((float)Screen.Height / Screen.Width > LongScreenAspect)
        {
            var panelRoot = UIMgr.S.uiRoot.panelRoot;
            panelRoot.OffsetMax = panelRoot.OffsetMax with { Y = Define.LONG_SCREEN_OFFSET_TOP };
        }
    }

    private void ShowLogoPanel()
    {
        UIDataModule.RegisterStaticPanel();
        // The callback travels as a panel argument, so it is the logo panel that decides when the
        // logo is over.
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, new Action(OnLogoPanelFinish));
    }

    private void OnLogoPanelFinish()
    {
        m_GameplayInitSchedule++;
        TryStartGameplay();
    }

    private void OnStartProcessFinish()
    {
        m_GameplayInitSchedule++;
        TryStartGameplay();
    }

    private void TryStartGameplay()
    {
        // The first callback to arrive stops here, with the counter at 1.
        if (m_GameplayInitSchedule < GameplayPrerequisites)
        {
            return;
        }

        Input.MultiTouchEnabled = false;
        GameplayMgr.S.StartGameplay();
        Log.e("???");
        AdsMgr.S.Init();
        AdsMgr.S.InitAllAdData();
        AdsMgr.S.PreloadAllAd();
    }
}
