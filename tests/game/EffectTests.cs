/*
 * Tests pooled visual effects, from playing one by name to its return to the pool, and the sorter
 * that orders sprites by height. WithEffect supplies a single effect called Puff with the
 * components a test asks for and initialises the effect control, which the tests then call
 * directly. An effect that ends is switched off rather than destroyed, so the tests watch its
 * active state and, on a second play, expect the same object again.
 */
using Lunetra.Game;

namespace Tests.Puzzle;

public sealed class EffectTests
{
    /// <summary>
    /// The first case gives 0.5 s delay + 1 s lifetime = 1.5 s; at rate 0 the duration adds
    /// nothing. The looping ones would go on by themselves but are ended after 2 s, or 6 s for the
    /// prewarmed one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(""" "Particles": { "delay": 0.5, "duration": 0.2, "lifetime": 1, "rate": 0 } """, 1.5f)]
    [InlineData(""" "Particles": { "duration": 1, "lifetime": 0.5, "rate": 60, "loop": true } """, 2)]
    [InlineData(""" "Particles": { "duration": 1, "lifetime": 0.5, "loop": true, "prewarm": true } """, 6)]
    [InlineData(""" "ClipPlayer": { "clip": { "length": 0.8 } } """, 0.8f)]
    public void AnEffectEndsByItselfAndPlaysTheSameWhenReused(string components, float seconds)
    {
        using var headless = WithEffect(components);
        var endings = 0;
        ParticleCtrller? first = null;

        for (var play = 1; play <= 2; play++)
        {
            var effect = EffectControl.S.PlayPosEffect("Puff", new Vector3(1, 2, 3), isScale: play == 2)!;
            effect.overCallback = () => endings++;
            // The first play stores the effect; the second has to get the same object from the
            // pool, with nothing left over that would change its length.
            Assert.Same(first ??= effect, effect);
            // Without isScale the scale of 3 from the template stays; with it the scale becomes 1.
            Assert.Equal((new Vector3(1, 2, 3), play == 2 ? 1 : 3), (effect.Transform.Position, effect.Transform.LocalScale.X));

            Assert.Equal(seconds, headless.StepUntil(() => !effect.SceneObject.IsActive) * Headless.FrameSeconds, 0.06f);
            Assert.Equal(play, endings);
        }
    }

    [IsolatedFact]
    public void APoolKeepsToItsLimitAndAMissingEffectGivesNothing()
    {
        using var headless = WithEffect(""" "Particles": {} """);
        var effects = EffectControl.S;

        effects.PreLoadWithPool("Puff", 3);
        // The pool exists already, so the larger limit is ignored: one instance is ready, and of
        // five plays the last two get null because three are still in use.
        effects.PreLoadWithPool("Puff", 9);
        Assert.Equal(1, SpawnPool.Of(effects.GetEffPrefab("Puff")!).ReadyCount);
        Assert.Equal(3, Enumerable.Range(0, 5).Count(_ => effects.PlayPosEffect("Puff", Vector3.Zero, false) is not null));

        Assert.Null(effects.PlayPosEffect("", Vector3.Zero, false));
        Assert.Null(effects.PlayPosEffect("Gone", Vector3.Zero, false));
        Assert.Contains("Gone not found", headless.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AnEffectCanBeKeptReorderedAndEndedByHand()
    {
        using var headless = WithEffect(""" "SpriteRenderer": { "order": 4 } """);
        var effect = EffectControl.S.PlayPosEffect("Puff", Vector3.Zero, false)!;

        effect.SetAllLayers(100);
        // Each call counts from the order in the template, so the result is 4 + 20 = 24 and not
        // 124.
        effect.SetAllLayers(20);
        // Lifts the time limit, and that must outlast switching the object off and on. The 7 s
        // below are longer than the 6 s limit seen above.
        effect.SetMaxTimeUseless(true);
        effect.SceneObject.SetActive(false);
        effect.SceneObject.SetActive(true);
        headless.Run(7);
        Assert.Equal((true, 24), (effect.SceneObject.IsActive, effect.Find<SpriteRenderer>()!.Order));

        // A negative limit has already passed, so the effect ends at the next step.
        effect.ResetMaxTimeUseful(-1);
        headless.Step();
        Assert.False(effect.SceneObject.IsActive);

        // Ending by hand must not report a natural end, so this callback fails the test if it is
        // called.
        EffectControl.S.PlayPosEffect("Puff", Vector3.Zero, false)!.overCallback = () => Assert.Fail("It did not end by itself.");
        effect.DestroyEffect(recycle: false);
        headless.Step();
        Assert.False(effect.IsAlive);
    }

    [IsolatedFact]
    public void AnEndlessEffectThatIsToldToDieDownGoesWithItsLastParticle()
    {
        using var headless = WithEffect(""" "Particles": { "duration": 0.2, "lifetime": 0.5, "rate": 60, "loop": true } """);
        var effect = EffectControl.S.PlayPosEffect("Puff", Vector3.Zero, false)!;
        effect.SetMaxTimeUseless(false);
        headless.Run(1);

        // Emission stops, but living particles remain until their time is up, at most the lifetime
        // of 0.5 s.
        effect.DestroyEffectGradually();

        Assert.Equal(0.5f, headless.StepUntil(() => !effect.SceneObject.IsActive) * Headless.FrameSeconds, 0.06f);
    }

    [IsolatedFact]
    public void LowerObjectsAreSortedInFrontTenTimesASecond()
    {
        using var headless = new Headless();
        var tree = new SceneObject("Tree");
        var (sprite, leaves) = (new SceneObject("Trunk", tree.Transform).Add<SpriteRenderer>(), tree.Add<Particles>());
        tree.Transform.Position = new Vector3(0, 1.5f, 0);
        tree.Add<PosRendererSorter>();

        headless.Step();
        tree.Transform.Position = new Vector3(0, -2, 0);
        headless.Step(3);
        // The order is -3000 - 100 * y, so y = 1.5 gives -3150 and y = -2 gives -2800, which is
        // further in front. Three frames after the move are less than a tenth of a second, so the
        // old order still holds.
        Assert.Equal(-3150, sprite.Order);
        headless.Step(4);
        // The particles on the same object keep their order; the sprite of the child is sorted.
        Assert.Equal((-2800, 0), (sprite.Order, leaves.Order));
    }

    private static Headless WithEffect(string components)
    {
        // The doubled dollar sign makes single braces plain JSON and fills in only the double
        // ones.
        var headless = Headless.WithResources(new Fixtures
        {
            ["bundles/test/effects/Puff.json"] =
                $$"""{ "name": "Puff", "transform": { "scale": 3 }, "components": { {{components}} } }""",
        });
        EffectControl.S.InitEffectControl();
        return headless;
    }
}
