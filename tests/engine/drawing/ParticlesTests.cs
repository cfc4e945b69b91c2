/*
 * Follows particle systems through delay, emission, looping and death by running a Headless engine
 * for set times. Stopped supplies a system that is halted, so the tests finish its settings before
 * they call Play.
 */
using static Tests.Headless;

namespace Tests.Platform;

public class ParticlesTests
{
    [IsolatedFact]
    public void ASystemWaitsEmitsForItsDurationAndPlaysUntilTheLastParticleDies()
    {
        using var headless = new Headless();
        var particles = Stopped(new Stage());
        (particles.Delay, particles.Duration, particles.Lifetime, particles.Rate, particles.Burst) = (0.5f, 1, 2, 10, 5);
        particles.Play();

        // Emission lasts from 0.5 to 1.5 seconds. At 1.95 the burst of 5 and 10 more are alive; at
        // 3.25 the first have died but the last live until about 3.5; by 3.65 all are gone.
        headless.Run(0.45f);
        Assert.Equal((true, 0), (particles.IsPlaying, particles.Count));
        headless.Run(1.5f);
        Assert.InRange(particles.Count, 14, 15);
        headless.Run(1.3f);
        Assert.True(particles.IsPlaying);
        headless.Run(0.4f);
        Assert.False(particles.IsPlaying);
    }

    [IsolatedFact]
    public void APrewarmedLoopStartsFullAndPlaysOnWithoutEmissionUntilItStopsLooping()
    {
        using var headless = new Headless();
        var particles = Stopped(new Stage());
        (particles.Loop, particles.Prewarm) = (true, true);

        particles.Play();
        // Counted right after Play, before any frame has run, so the particles can only come from
        // prewarming.
        Assert.InRange(particles.Count, 9, 10);

        particles.Emitting = false;
        headless.Run(3);
        Assert.Equal((true, 0), (particles.IsPlaying, particles.Count));

        particles.Loop = false;
        headless.Run(1.1f);
        Assert.False(particles.IsPlaying);
    }

    [IsolatedFact]
    public void AParticleFliesAndFades()
    {
        using var headless = new Headless();
        var particles = Stopped(new Stage());
        (particles.Rate, particles.Burst, particles.Spread, particles.Speed, particles.Fade) = (0, 1, 0, 2, 1);
        particles.Colors = [Color.Red];

        particles.Play();
        headless.Step(31);

        // Without spread the particle flies straight up. It is 100 pixels above the centre with
        // its fade half done, and the centre is empty again.
        AssertColor(new Color(0.5f, 0, 0), headless.PixelAt(375, 767));
        AssertColor(Color.Black, headless.PixelAt(375, 667));
    }

    private static Particles Stopped(Stage stage)
    {
        var particles = stage.InWorld<Particles>();
        particles.Stop();
        return particles;
    }
}
