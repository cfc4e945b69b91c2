/*
 * Plays clips through AudioMgr into recording speakers and checks volumes, sources and what is
 * heard. The constructor builds the headless app with those speakers and then creates the manager.
 * Music alternates between two pairs of sources, Intro1 with Loop1 and Intro0 with Loop0, so one
 * can fade out while the other fades in.
 */
using Dovemark.Game;

namespace Tests.Kit;

public sealed class KitAudioTests : IDisposable
{
    private readonly RecordingSpeakers _speakers = new();
    private readonly Headless _headless;

    public KitAudioTests()
    {
        _headless = new Headless(prepare: host => host.AudioDevice = _speakers);
        AudioMgr.Initialize();
    }

    /// <summary>
    /// Read afresh on each use, because one test initializes a second manager.
    /// </summary>
    private static AudioMgr Mgr => AudioMgr.Instance!;

    public void Dispose() => _headless.Dispose();

    [IsolatedFact]
    public void Music_fades_in_with_its_intro_and_cross_fades_to_the_other_pair_in_game_time()
    {
        Mgr.SetBGMusic(new BGMParts { intro = Sounds.Clip("intro", 2), loop = Sounds.Clip("first", 1) });
        _headless.Run(0.5f);
        // Half volume after half a second: a fade lasts one second.
        Assert.Equal(0.5, Source("Intro1").Volume, 0.01);
        // At 3.5 seconds the two-second intro is over and the loop has taken its place.
        _headless.Run(3);
        Assert.Equal((false, true), (Source("Intro1").IsPlaying, Source("Loop1").IsPlaying));

        Mgr.SetBGMusic(Loop("second"));
        _headless.Run(0.25f);
        // The cross-fade stands still with game time: after two more seconds it is still a quarter
        // done.
        Clock.TimeScale = 0;
        _headless.Run(2);
        Assert.Equal(0.75, Source("Loop1").Volume, 0.01);
        Assert.Equal(0.25, Source("Loop0").Volume, 0.01);

        Clock.TimeScale = 1;
        Mgr.SetBGMusic(null);
        // Just longer than the one-second fade-out that null starts.
        _headless.Run(1.1f);
        Assert.DoesNotContain(Mgr.FindAllInChildren<AudioSource>(), source => source.IsPlaying);
    }

    [IsolatedFact]
    public void An_old_fade_out_does_not_stop_the_music_that_its_source_plays_next()
    {
        // The clips go to Loop1, Loop0 and Loop1 again. At 0.3 seconds apart, the fade-out of "a"
        // is still running on Loop1 when "c" starts there, and must not silence it.
        foreach (var name in new[] { "a", "b", "c" })
        {
            Mgr.SetBGMusic(Loop(name));
            _headless.Run(0.3f);
        }

        _headless.Run(2);
        Assert.Equal(["c"], _speakers.Heard);
        Assert.Equal(1, Source("Loop1").Volume);
    }

    [IsolatedFact]
    public void Effects_take_the_sources_in_turn_and_a_sting_replaces_the_last()
    {
        for (var i = 1; i <= 6; i++)
        {
            // Eighths are exact in floating point, so the check can turn each pitch back into its
            // i. Volume 0 keeps the effects out of the heard list.
            Mgr.PlaySFX(Sounds.Clip("effect", 1), volume: 0, pitch: 1 + (i / 8f));
        }

        // The turn starts at SFX1: calls 1 to 4 fill SFX1 to SFX4, call 5 takes SFX0 and call 6
        // replaces call 1.
        Assert.Equal([5f, 6, 2, 3, 4], Enumerable.Range(0, 5).Select(i => (Source($"SFX{i}").Pitch - 1) * 8));
        Mgr.PlaySting(Sounds.Clip("old", 1));
        Mgr.PlaySting(Sounds.Clip("sting", 1));
        Mgr.PlayVoice(Sounds.Clip("voice", 1));
        _headless.Step();
        Assert.Equal(["sting", "voice"], _speakers.Heard);
    }

    [IsolatedFact]
    public void The_switches_are_stored_and_mute_the_next_manager()
    {
        Mgr.SetBGMusicActive(false);
        Mgr.SetSFXActive(false);
        // The new manager has to take its switches from the stored preferences.
        AudioMgr.Initialize();
        Mgr.PlaySFX(new InfoClip { clip = Sounds.Clip("effect", 1) });
        _headless.Step();

        Assert.Equal((1, 1), (Preferences.GetInt("BGMMute", 0), Preferences.GetInt("SFXMute", 0)));
        Assert.Equal(11, Mgr.FindAllInChildren<AudioSource>().Count(source => source.Mute));
        Assert.Empty(_speakers.Voices);
    }

    private static AudioSource Source(string name) => Mgr.Transform.FindChild(name)!.Find<AudioSource>()!;

    private static BGMParts Loop(string name) => new() { loop = Sounds.Clip(name, 1) };
}
