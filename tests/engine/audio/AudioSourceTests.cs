/*
 * Checks when an AudioSource starts and stops and what it sends to the speakers. The tests act on
 * a shared source with a one-second clip of constant 0.5, step the engine at 60 frames a second,
 * and then count frames until the source stops or look at the voices of the recording device.
 * Frame ranges allow one frame of rounding.
 */
namespace Tests.Platform;

public sealed class AudioSourceTests : IDisposable
{
    private readonly RecordingSpeakers _speakers = new();
    private readonly Headless _engine;
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        var fixtures = new Fixtures
        {
            ["scenes/Radio.json"] = """
                { "objects": [{ "name": "Radio", "components": { "AudioSource": { "clip": "sound/jingle.wav", "volume": 0.25 } } }] }
                """,
        };
        // The WAV is bytes, not JSON text, so it is added apart from the scene. The recording
        // device is set while the engine is being prepared, before a source exists.
        _engine = new Headless(fixtures.Add("sound/jingle.wav", Sounds.Wav(1)), host => host.AudioDevice = _speakers);
        _source = new SceneObject("Source").Add<AudioSource>();
        _source.Clip = Sounds.Clip("music", 1);
    }

    public void Dispose() => _engine.Dispose();

    [IsolatedFact]
    public void ASourceInASceneStartsItsClip()
    {
        Scenes.Load("Radio");
        _engine.Step();

        Assert.Equal(["jingle"], _speakers.Heard);
        Assert.Equal(0.25f, _speakers.Voices[0].Gain);
    }

    [IsolatedFact]
    public void WithNoDeviceTimingFollowsPausesAndPitchButNotTheTimeScale()
    {
        // Without a device the source must keep time itself. Half the clip is left after the
        // pause, and at pitch 2 that lasts 0.25 seconds, or 15 frames; the 3 paused seconds do not
        // count.
        _engine.Host.AudioDevice = null;
        Clock.TimeScale = 0;
        _source.Play();
        _engine.Run(0.5f);
        _source.Pause();
        _engine.Run(3);
        Assert.False(_source.IsPlaying);

        _source.Pitch = 2;
        _source.Play();

        Assert.InRange(_engine.StepUntil(() => !_source.IsPlaying), 15, 16);
    }

    [IsolatedFact]
    public void ALoopGoesRoundWithoutAGapAndFinishesItsPassWhenSwitchedOff()
    {
        _source.Loop = true;
        _source.Play();
        _engine.Run(2.5f);
        // Three seconds span several passes, and a gap between them would show up as a second
        // value beside 0.5.
        var samples = new float[Sounds.SampleRate * 3];
        _speakers.Voices.Single().Read(samples);
        Assert.Equal([0.5f], samples.Distinct());

        // At 2.5 seconds the third pass is half done, so 30 frames remain.
        _source.Loop = false;

        Assert.InRange(_engine.StepUntil(() => !_source.IsPlaying), 30, 31);
    }

    [IsolatedFact]
    public void AScheduledClipBeginsOnTheExactSample()
    {
        _engine.Run(1);
        // The source counts as playing while it waits: 0.25 + 1 seconds make 75 frames. In the
        // samples, a quarter of a second of silence comes before the first 0.5.
        _source.PlayAt(Audio.Time + 0.25);

        Assert.InRange(_engine.StepUntil(() => !_source.IsPlaying), 75, 76);
        var samples = new float[Sounds.SampleRate];
        _speakers.Voices.Single().Read(samples);
        Assert.Equal(Sounds.SampleRate / 4, Array.IndexOf(samples, 0.5f));
    }

    /// <summary>
    /// Volume and pitch are set after the one-shots begin and still reach them: the gains are 0.5 ×
    /// 1 and 0.5 × 0.5. At pitch 2 the clip lasts 30 frames, one of which has passed, and neither
    /// the loop setting nor the mute changes that.
    /// </summary>
    [IsolatedFact]
    public void OneShotsOverlapNeverLoopAndFollowTheSource()
    {
        _source.Loop = true;
        _source.PlayOnce(_source.Clip);
        _source.PlayOnce(_source.Clip, 0.5f);
        (_source.Volume, _source.Pitch) = (0.5f, 2);
        _engine.Step();
        Assert.Equal([(0.5f, 2f), (0.25f, 2f)], _speakers.Voices.Select(voice => (voice.Gain, voice.Pitch)));

        _source.Mute = true;

        Assert.Empty(_speakers.Heard);
        Assert.InRange(_engine.StepUntil(() => !_source.IsPlaying), 29, 30);
    }

    [IsolatedFact]
    public void ChangingASettingOfAPausedSourceNeitherResumesItNorHoldsALaterOneShot()
    {
        // The one-shot starts after the pause, so it must sound while the paused clip stays
        // silent, even when a new volume is applied to both.
        _source.Play();
        _source.Pause();
        _source.PlayOnce(Sounds.Clip("click", 1));

        _source.Volume = 0.5f;

        Assert.Equal(["click"], HeardNextFrame());
    }

    [IsolatedFact]
    public void DisablingSilencesAndEnablingStartsTheClip()
    {
        _source.Play();
        _source.PlayOnce(Sounds.Clip("click", 1));
        Assert.Equal(["music", "click"], HeardNextFrame());

        // Play on a disabled source is not heard. Enabling starts the clip, but the interrupted
        // click does not come back.
        _source.Enabled = false;
        _source.Play();
        Assert.Empty(HeardNextFrame());

        _source.Enabled = true;
        Assert.Equal(["music"], HeardNextFrame());

        // A second Play replaces the first, so music is heard once. A new clip silences the source
        // until Play is called again.
        _source.Play();
        Assert.Equal(["music"], HeardNextFrame());

        _source.Clip = Sounds.Clip("other", 1);
        Assert.Empty(HeardNextFrame());

        _source.Play();
        _source.Destroy();
        Assert.Empty(HeardNextFrame());
    }

    /// <summary>
    /// Lets one frame pass, so that the calls made before it have taken effect on the device.
    /// </summary>
    private string[] HeardNextFrame()
    {
        _engine.Step();
        return _speakers.Heard;
    }
}
