/*
 * Plays sounds and music through AudioMgr into a recording device and checks when they end, what
 * the switches silence and how playing units are limited and reused. A play call returns an id at
 * once while the clip loads later, so Loaded steps a few frames before the id is used. The
 * device's Heard list holds what sounds at that moment, and _finished gathers the ids passed to
 * finish callbacks. Ding lasts one second and Tune two.
 */
using Orlix;

namespace Tests.Resources;

public sealed class AudioTests : IDisposable
{
    private readonly RecordingSpeakers _speakers = new();
    private readonly Headless _headless;
    private readonly List<int> _finished = [];

    public AudioTests() => _headless = Headless.WithResources(
        Samples.Bundles().Add("bundles/test/sounds/Ding.wav", Sounds.Wav(1)).Add("bundles/test/sounds/Tune.wav", Sounds.Wav(2)),
        host => host.AudioDevice = _speakers);

    private static AudioMgr Audio => AudioMgr.S;

    public void Dispose() => _headless.Dispose();

    [IsolatedTheory]
    [InlineData(true, "Ding")]
    [InlineData(false)]
    public void ASoundEndsByItsTimerWhetherOrNotItIsHeard(bool soundOn, params string[] heard)
    {
        Audio.isSoundEnable = soundOn;
        var events = 0;
        EventSystem.S.Register(77, (_, _) => events++);
        var id = Loaded(Audio.PlaySound("Ding", false, _finished.Add, 77));
        Assert.Equal(heard, _speakers.Heard);

        // The one-second clip gets some slack before its end is reported: not yet after 1.1 s, but
        // by 1.3 s, and just the same when nothing is heard.
        _headless.Run(1.1f);
        Assert.Empty(_finished);
        _headless.Run(0.2f);
        Assert.Equal([id], _finished);
        Assert.Equal((1, false, 0), (events, Audio.Stop(id), ResMgr.S.totalResCount));
    }

    [IsolatedFact]
    public void PausingHoldsTheEndBackAndALoopGoesOnAfterwards()
    {
        var id = Loaded(Audio.PlaySound("Ding", true, _finished.Add));
        _headless.Run(0.45f);
        Audio.Pause(id);
        Audio.isSoundEnable = false;
        Audio.isSoundEnable = true;
        _headless.Run(5);
        Assert.Empty(_speakers.Heard);

        Audio.Resume(id);
        // The part played before the pause counts, so less than a full round is left; the two
        // rounds after it take about 1.2 s each, slack included.
        Assert.InRange(_headless.StepUntil(() => _finished.Count == 1) * Headless.FrameSeconds, 0.65, 0.8);
        Assert.InRange(_headless.StepUntil(() => _finished.Count == 3) * Headless.FrameSeconds, 2.4, 2.5);
        Assert.Equal(["Ding"], _speakers.Heard);
    }

    [IsolatedFact]
    public void TheSameMusicPlaysOnAndEachSwitchHasItsOwnChannel()
    {
        var id = Loaded(Audio.PlayBg("Tune"));
        Assert.Equal(id, Audio.PlayBg("Tune"));
        Loaded(Audio.PlaySound("Ding"));
        Audio.isMusicEnable = false;
        Assert.Equal(["Ding"], _speakers.Heard);

        Audio.isMusicEnable = true;
        Audio.isSoundEnable = false;
        _headless.Step();
        Assert.Equal(["Tune"], _speakers.Heard);
        Assert.Equal((0, 1), (Preferences.GetInt("sound_state_key_1087", 9), Preferences.GetInt("music_state_key_1088", 9)));
    }

    [IsolatedFact]
    public void AStoredSwitchSilencesTheNextRun()
    {
        Preferences.SetInt("music_state_key_1088", 0);
        Loaded(Audio.PlayBg("Tune"));
        Assert.Empty(_speakers.Heard);
    }

    [IsolatedFact]
    public void AFinishListenerMayStartTheNextTrack()
    {
        // The listener starts Tune while the end of Ding is being handled, and that handling must
        // not wipe the new track: the current id is the next one, not Ding's.
        var first = Audio.PlayBg("Ding", false, _ => Audio.PlayBg("Tune", false));
        _headless.Run(1.5f);
        Assert.Equal(["Tune"], _speakers.Heard);
        Assert.Equal(first + 1, Audio.GetBGID());
    }

    [IsolatedFact]
    public void ASingletonSoundHasOneUnit()
    {
        var id = Loaded(Audio.PlaySoundSingleton("Ding", false));
        Assert.Equal(-1, Audio.PlaySoundSingleton("Ding", false));
        _headless.Run(0.5f);
        Assert.Equal(id, Audio.PlaySoundShoot("Ding"));
        _headless.Step();
        Assert.Equal(["Ding", "Ding"], _speakers.Heard);

        _headless.Run(1);
        // About 1.5 s in, the unit would be over had the extra shot at 0.5 s not put its end back.
        Assert.True(Audio.SetVolume(id, 0.5f));
        Assert.Equal(id + 1, Audio.PlaySoundSingleton("Ding", true));
        _headless.Run(2);
        Assert.Equal(id + 2, Audio.PlaySoundSingleton("Ding", false));
    }

    [IsolatedTheory]
    [InlineData("No kind takes this")]
    [InlineData("Resources/Missing")]
    [InlineData("Note")]
    public void ASoundThatCannotPlayGivesItsUnitBack(string name)
    {
        // With a limit of one, a failed sound that kept its place would make the next Ding return
        // -1, as the one after it does.
        Audio.maxPlaySoundCount = 1;
        Assert.False(Audio.Stop(Loaded(Audio.PlaySound(name))));
        Assert.Equal(0, ResLoader.activeResLoaderCount);
        Assert.True(Audio.PlaySound("Ding") > 0);
        Assert.Equal(-1, Audio.PlaySound("Ding"));
    }

    [IsolatedFact]
    public void OnlyFiveIdleUnitsKeepTheirSources()
    {
        // ToList makes the seven plays happen before the first stop; run lazily, a sound would
        // stop before the next began and one unit could serve them all.
        Enumerable.Range(0, 7).Select(_ => Audio.PlaySound("Ding")).ToList().ForEach(id => Audio.Stop(id));
        _headless.Step();
        Assert.Equal(5, Audio.FindAll<AudioSource>().Length);
    }

    [IsolatedFact]
    public void ClipsSortByTheirNumbersAroundThoseWithout()
    {
        var clips = new AudioClipData();
        Array.ForEach(["a_10", "intro", "b_x_2", "a_10", "a_1"], name => clips.AddAudioClip(Sounds.Clip(name, 0.1f)));
        clips.SortAsFileName();
        // The second a_10 was not added, and intro, which has no number, keeps its second place
        // while a_1 and a_10 change sides around it.
        Assert.Equal(["a_1", "intro", "b_x_2", "a_10"], clips.audioClipList.Select(clip => clip.Name));
        Assert.Same(clips.GetAudioClip(1), clips.Find("intro"));
        Assert.Null(clips.GetAudioClip(4));
    }

    private int Loaded(int id)
    {
        _headless.Step(3);
        return id;
    }
}
