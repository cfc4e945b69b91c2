using System.Globalization;

namespace Lunetra.Game;

/// <summary>Starts play, keeps the player's record saved, and leads from one level to the next.</summary>
/// <remarks>It holds the pieces' pictures, so it is placed in the first scene and survives scene loads.</remarks>
public sealed class GameplayMgr : TMonoSingleton<GameplayMgr>
{
    /// <summary>The rows of the level table through which the level number cycles.</summary>
    public const int MaxLevelItemCount = 3;

    private const float TimeRecordSeconds = 60;

    /// <summary>The picture of each piece value.</summary>
    public List<Sprite> NoSelectCellSprites = [];

    /// <summary>The picture of each piece value while it is picked up.</summary>
    public List<Sprite> SelectCellSprites = [];

    private readonly SpritesHandler? m_SprHandler = null;
    private PlayerInfoMgr? m_PlayInfoMgr;
    private int m_GameplayTimer;
    private bool m_IsPlaying;

    public bool isPlaying
    {
        get => m_IsPlaying;
        set => m_IsPlaying = value;
    }

    public SpritesHandler? GameSprHandler => m_SprHandler;

    public void InitGameplay()
    {
        Input.MultiTouchEnabled = false;
        StartGameplay();
    }

    public void StartGameplay()
    {
        UIMgr.S.ClosePanelAsUIID(UIID.LogoPanel);
        m_PlayInfoMgr = new PlayerInfoMgr();
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnGamePauseChange);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnGameFocusChange);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnGameQuit);
        CheckTimeReward(false);
        InitAudio();
        InitGamePool();
        SceneLogicMgr.S.Init();
    }

    /// <summary>The row of the level table for the current level number.</summary>
    public int GetFactLevel()
    {
        var row = PlayerInfoMgr.data.curLevel % MaxLevelItemCount;
        return row == 0 ? MaxLevelItemCount : row;
    }

    /// <summary>Starts the level that the player's record names: the next after a win, the same after a loss.</summary>
    public void ToNext()
    {
        GamingLogic.ResetInstance();
        SceneLogicMgr.S.ChangeScene(SceneEnum.Gaming, false, []);
    }

    public void PlayBGM(string name, float volume)
    {
        AudioMgr.S.PlayBg(name, true, null, -1);
        AudioMgr.S.SetVolume(AudioMgr.S.GetBGID(), volume);
    }

    public void PlayTokenSound() => AudioMgr.S.PlaySound($"audio_coinsget{RandomHelper.Range(1, 4)}", false);

    public bool CheckisOnline() => Application.Reachability != Reachability.None;

    /// <summary>The place for an interstitial ad after time away. The game shows none.</summary>
    public void PlayOffTimeInter()
    {
    }

    /// <summary>Logs the seconds since the last play; unless <paramref name="isPauseCheck"/>, starts the record.</summary>
    public void CheckTimeReward(bool isPauseCheck)
    {
        var data = PlayerInfoMgr.data;
        if (data.lastPlayTimeString is not (null or "" or "0"))
        {
            var now = long.Parse(CustomExtensions.GetTimeStamp(), CultureInfo.InvariantCulture);
            Log.i("{0}", (now - data.GetLastPlayTime()) / 1000);
        }

        if (!isPauseCheck)
        {
            StartTimeRecord();
        }
    }

    private static void OnGameTimeRecord(int count)
    {
        PlayerInfoMgr.data.SetLastPlayTime(CustomExtensions.GetTimeStamp());
        PlayerInfoMgr.data.ResetDailyParams();
        PlayerInfoMgr.Save(false);
    }

    private static void OnGameFocusChange(int key, params object[] args)
    {
        if (args is [false, ..])
        {
            PlayerInfoMgr.Save(false);
        }
    }

    private static void OnGameQuit(int key, params object[] args) => PlayerInfoMgr.Save(false);

    private static void InitGamePool() => EffectControl.S.InitEffectControl();

    private void OnGamePauseChange(int key, params object[] args)
    {
        if (args is [false, ..])
        {
            Log.i("Game Unpause.");
            CheckTimeReward(true);
        }
    }

    private void StartTimeRecord()
    {
        OnGameTimeRecord(0);
        m_GameplayTimer = Timer.S.Post2Really(OnGameTimeRecord, TimeRecordSeconds, -1);
    }

    private void InitAudio()
    {
        PlayBGM("BGM", 1);
        SoundButton.defaultClickSound = TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON, "");
    }
}
