using System.Collections;

namespace Dovemark.Game;

/// <summary>The kit's own player: cross-fading music, effects, stings and voice lines, with two stored mute switches.</summary>
/// <remarks>Missing clips and sources are skipped silently.</remarks>
public class AudioMgr : Component
{
    private const float FADE_DURATION = 1f;
    private const string PREFS_BGM_MUTE = "BGMMute";
    private const string PREFS_SFX_MUTE = "SFXMute";
    private const int MusicPairCount = 2;
    private const int EffectSourceCount = 5;

    private static AudioMgr? instance;

    private readonly List<AudioSource> bgmIntro = [];
    private readonly List<AudioSource> bgmLoop = [];
    private readonly List<AudioSource> sfx = [];
    private readonly Dictionary<AudioSource, Routine> fades = [];
    private AudioSource? sting;
    private AudioSource? voice;
    private int sfxIndex;
    private int bgmIndex;

    /// <summary>The manager made by the latest <see cref="Initialize"/>.</summary>
    public static AudioMgr? Instance => instance;

    /// <summary>Makes a new manager, on an object that survives scene loads.</summary>
    public static void Initialize()
    {
        instance = new SceneObject("[AudioMgr]").Add<AudioMgr>();
        instance.CreateObjects();
        instance.SceneObject.KeepAcrossScenes();
    }

    public bool IsBGMusicEnabled() => Preferences.GetInt(PREFS_BGM_MUTE, 0) == 0;

    public bool IsSFXEnabled() => Preferences.GetInt(PREFS_SFX_MUTE, 0) == 0;

    public void SetBGMusicActive(bool isActive) => SetMuted(PREFS_BGM_MUTE, !isActive, [.. bgmIntro, .. bgmLoop]);

    /// <summary>Switches effects, stings and voice lines together.</summary>
    public void SetSFXActive(bool isActive) => SetMuted(PREFS_SFX_MUTE, !isActive, [.. sfx, sting, voice]);

    /// <summary>Cross-fades to other music, or to silence for null. The loop always loops, whatever the flag says.</summary>
    public void SetBGMusic(BGMParts? clip, bool isLoop = true)
    {
        var previous = bgmIndex;
        bgmIndex = (previous + 1) % MusicPairCount;
        if (!IsValidBGMIndex(bgmIndex))
        {
            return;
        }

        if (IsValidBGMIndex(previous))
        {
            if (bgmIntro[previous].IsPlaying)
            {
                StartFade(bgmIntro[previous], false);
            }

            StartFade(bgmLoop[previous], false);
        }

        if (clip is null or { intro: null, loop: null })
        {
            return;
        }

        var (intro, loop) = (bgmIntro[bgmIndex], bgmLoop[bgmIndex]);
        if (clip.intro != null)
        {
            intro.Clip = clip.intro;
            intro.Play();
            StartFade(intro, true);
        }

        loop.Clip = clip.loop;
        loop.PlayAt(Audio.Time + (clip.intro?.Length ?? 0));
        StartFade(loop, true);
    }

    public void PlaySFX(InfoClip? info, float pitch = 1f) => PlaySFX(info?.clip, info?.volume ?? 0f, pitch);

    /// <summary>Plays a clip on the next effect source in turn. The pitch also bends what that source is still playing.</summary>
    public void PlaySFX(AudioClip? clip, float volume = 1f, float pitch = 1f)
    {
        if (clip == null || !IsSFXEnabled())
        {
            return;
        }

        sfxIndex = (sfxIndex + 1) % EffectSourceCount;
        if (sfx.ElementAtOrDefault(sfxIndex) is { IsAlive: true, Enabled: true } source)
        {
            source.Pitch = pitch;
            source.PlayOnce(clip, Maths.Clamp01(volume));
        }
    }

    /// <summary>Plays a sting in place of any earlier one.</summary>
    public void PlaySting(AudioClip? clip) => PlayAlone(sting, clip);

    /// <summary>Plays a voice line in place of any earlier one.</summary>
    public void PlayVoice(AudioClip? clip) => PlayAlone(voice, clip);

    protected override void OnStarted()
    {
        SetBGMusicActive(IsBGMusicEnabled());
        SetSFXActive(IsSFXEnabled());
    }

    private static void SetMuted(string key, bool isMuted, AudioSource?[] sources)
    {
        foreach (var source in sources)
        {
            source.OrNull()?.Mute = isMuted;
        }

        Preferences.SetInt(key, isMuted ? 1 : 0);
    }

    private static void PlayAlone(AudioSource? source, AudioClip? clip)
    {
        if (source.Exists())
        {
            source.Loop = false;
            source.Clip = clip;
            source.Play();
        }
    }

    private static IEnumerator Fade(AudioSource source, bool isFadeIn)
    {
        var (start, end) = isFadeIn ? (0f, 1f) : (1f, 0f);
        for (var elapsed = 0f; elapsed < FADE_DURATION; elapsed += Clock.DeltaTime)
        {
            source.Volume = Maths.Lerp(start, end, elapsed / FADE_DURATION);
            yield return null;
        }

        source.Volume = end;
        if (!isFadeIn)
        {
            source.Stop();
        }
    }

    private void StartFade(AudioSource source, bool isFadeIn)
    {
        // A fade-out left running would stop the music that the source is given next.
        fades.GetValueOrDefault(source)?.Stop();
        fades[source] = StartRoutine(Fade(source, isFadeIn));
    }

    private bool IsValidBGMIndex(int index) =>
        bgmIntro.ElementAtOrDefault(index).Exists() && bgmLoop.ElementAtOrDefault(index).Exists();

    private void CreateObjects()
    {
        for (var i = 0; i < MusicPairCount; i++)
        {
            bgmIntro.Add(CreateAudioSource("Intro" + i));
            bgmLoop.Add(CreateAudioSource("Loop" + i));
            bgmLoop[i].Loop = true;
        }

        for (var i = 0; i < EffectSourceCount; i++)
        {
            sfx.Add(CreateAudioSource("SFX" + i));
        }

        sting = CreateAudioSource("Sting");
        voice = CreateAudioSource("Voice");
    }

    private AudioSource CreateAudioSource(string name) => new SceneObject(name, Transform).Add<AudioSource>();
}
