namespace Orlix;

/// <summary>Plays music on one fixed unit and each sound on a pooled one. Callers know a playing unit by its id.</summary>
/// <remarks>A channel that is switched off plays silently: its timers, listeners and events still run.</remarks>
[TMonoSingleton("[Tools]/AudioMgr")]
public sealed partial class AudioMgr : TMonoSingleton<AudioMgr>
{
    private const string SOUND_STATE_RECORD_KEY = "sound_state_key_1087";
    private const string MUSIC_STATE_RECORD_KEY = "music_state_key_1088";

    private readonly Dictionary<string, AudioUnit> m_SingletonSoundMap = [];
    private int m_MaxCacheSoundCount = 5;
    private int m_MaxPlaySoundCount = -1;
    private AudioUnit m_MainUnit = null!;
    private bool m_IsSoundEnable = true;
    private bool m_IsMusicEnable = true;

    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set => Switch(ref m_IsSoundEnable, value, SOUND_STATE_RECORD_KEY, source => source != m_MainUnit.audioSource);
    }

    public bool isMusicEnable
    {
        get => m_IsMusicEnable;
        set => Switch(ref m_IsMusicEnable, value, MUSIC_STATE_RECORD_KEY, source => source == m_MainUnit.audioSource);
    }

    /// <summary>The most sound units that are ever created: 0 for no limit, negative for no more.</summary>
    public int maxPlaySoundCount
    {
        get => m_MaxPlaySoundCount;
        set
        {
            if (value != m_MaxPlaySoundCount)
            {
                m_MaxPlaySoundCount = value;
                m_MaxCacheSoundCount = Math.Max(m_MaxCacheSoundCount, value);
                ObjectPool<AudioUnit>.S.maxCreateCount = value;
            }
        }
    }

    public override void OnSingletonInit()
    {
        m_IsSoundEnable = Preferences.GetInt(SOUND_STATE_RECORD_KEY, 1) > 0;
        m_IsMusicEnable = Preferences.GetInt(MUSIC_STATE_RECORD_KEY, 1) > 0;
        ObjectPool<AudioUnit>.S.Init(m_MaxCacheSoundCount, 1);
        m_MainUnit = AudioUnit.Allocate()!;
        m_MainUnit.usedCache = false;
    }

    /// <summary>Plays music in place of the last; the same music just plays on.</summary>
    /// <param name="callBack">Told the id each time the clip has ended.</param>
    /// <param name="customEventID">When above 0, an event sent with the unit each time the clip has ended.</param>
    public int PlayBg(string? name, bool loop = true, Action<int>? callBack = null, int customEventID = -1) =>
        Play(m_MainUnit, name, loop, m_IsMusicEnable, callBack, customEventID);

    /// <summary>Plays a sound on a unit of its own; -1 when it cannot. The parameters are as in <see cref="PlayBg"/>.</summary>
    public int PlaySound(string? name, bool loop = false, Action<int>? callBack = null, int customEventID = -1) =>
        string.IsNullOrEmpty(name) || AudioUnit.Allocate() is not { } unit
            ? -1
            : Play(unit, name, loop, m_IsSoundEnable, callBack, customEventID);

    /// <summary>Plays a sound, over itself and on the same unit when it is already playing.</summary>
    public int PlaySoundShoot(string? name)
    {
        if (FindSingleton(name) is not { } unit)
        {
            return StartSingleton(name);
        }

        unit.PlayShoot();
        return unit.id;
    }

    /// <summary>
    /// Plays a sound at most once at a time: one that is playing starts again, or, without <paramref name="replace"/>, gives
    /// -1.
    /// </summary>
    public int PlaySoundSingleton(string? name, bool replace)
    {
        if (FindSingleton(name) is { } unit)
        {
            if (!replace)
            {
                return -1;
            }

            unit.Stop();
            m_SingletonSoundMap.Remove(name!);
        }

        return StartSingleton(name);
    }

    public int GetBGID() => m_MainUnit.id;

    public bool Pause(int id) => WithUnit(id, unit => unit.Pause());

    public bool Resume(int id) => WithUnit(id, unit => unit.Resume());

    public bool Stop(int id) => WithUnit(id, unit => unit.Stop());

    public bool SetVolume(int id, float volume) => WithUnit(id, unit => unit.SetVolume(volume));

    public bool SetPitch(int id, float pitch) => WithUnit(id, unit => unit.SetPitch(pitch));

    public bool SetOnFinishListener(int id, Action<int>? l) => WithUnit(id, unit => unit.SetOnFinishListener(l));

    private static bool WithUnit(int id, Action<AudioUnit> action)
    {
        if (AudioUnit.GetAudioUnitByID(id) is not { } unit)
        {
            return false;
        }

        action(unit);
        return true;
    }

    private int Play(AudioUnit unit, string? name, bool loop, bool isEnable, Action<int>? callBack, int customEventID)
    {
        unit.SetAudio(SceneObject, name, loop, isEnable);
        unit.SetOnFinishListener(callBack);
        unit.customEventID = customEventID;
        return unit.id;
    }

    private AudioUnit? FindSingleton(string? name) => m_SingletonSoundMap.GetValueOrDefault(name ?? "");

    private int StartSingleton(string? name)
    {
        int id = PlaySound(name);
        if (AudioUnit.GetAudioUnitByID(id) is { } unit)
        {
            unit.SetOnStopListener(OnSingleAudioFinish);
            m_SingletonSoundMap[name!] = unit;
        }

        return id;
    }

    private void OnSingleAudioFinish(int id)
    {
        if (!WithUnit(id, unit => m_SingletonSoundMap.Remove(unit.audioName!)))
        {
            Log.e("WTF! Not Impossible.");
        }
    }

    private void Switch(ref bool isOn, bool value, string preferenceKey, Func<AudioSource, bool> isOnChannel)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        Preferences.SetInt(preferenceKey, value ? 1 : 0);
        foreach (var source in FindAll<AudioSource>().Where(isOnChannel))
        {
            source.Enabled = value;
        }

        AudioUnit.SilencePausedUnits();
    }
}
