/*
 * Checks the ready-made tween sequences, the gradient helper, the sprite frame players and the
 * components that pulse, swing, spin or drift. Time moves only when a test steps the app, so
 * positions, angles and pictures can be predicted for a given frame. Where a component could leave
 * a tween behind or start a second one, Tweens.Count is compared as well, since a doubled tween
 * need not show in the picture.
 */
using Lunetra.Game;

namespace Tests.Puzzle;

public sealed class GameAnimationTests
{
    /// <summary>
    /// Members of a JSON object without its braces, to be spliced into the component descriptions
    /// below.
    /// </summary>
    private const string ThreeFrames = """ "mSprites": ["art/ui/star.svg", "art/ui/coin.svg", "art/ui/tick.svg"] """;

    [IsolatedFact]
    public void TheReadyMadeSequencesPassThroughTheirPoses()
    {
        using var app = new Headless();
        Func<Image, float> scale = image => image.Transform.LocalScale.X;
        Func<Image, float> turn = image => image.Transform.SignedTurn;
        Func<Image, float> x = image => image.Transform.LocalPosition.X;
        Func<Image, float> y = image => image.Transform.LocalPosition.Y;

        // The object starts at (10, 20), turned by 30 and scaled by 2. It is read every 0.1 s.
        Check(image => Anim.PlayBreathEffect(image.Transform, 0.1f, 0.1f, 2), scale, [1.9f, 2.2f, 1.9f, 2.2f, 1.9f], ends: true);
        // The factor multiplies the starting scale: 1.5 times 2 is 3, and the next reading is back
        // at 2.
        Check(image => Anim.PlayJellyEffect(image.Transform, 1.5f, 9, 1), scale, [3, 2], ends: true);
        // Ends at scale 1, whatever the object had before; here it started at 2.
        Check(image => Anim.PlayShakeEffect(image.Transform, 0.05f), scale, [1], ends: true);
        // Swings by 40 to each side of the starting turn of 30, giving 70 and -10, and comes back
        // to 30.
        Check(image => Anim.PlayRotateEffect(image.Transform, 40, 0.1f, 1), turn, [70, 30, -10, 30], ends: true);
        // Grows to 1.3 in absolute terms, not relative to the starting 2, so halfway it reads
        // 0.65.
        Check(image => Anim.PlayLargenEffect(image.Transform, 0.2f), scale, [0.65f, 1.3f, 1.3f, 1.3f], ends: true);
        // The alpha rises to 0.3 while the image grows and takes as long again to fade. That is
        // why the scale above holds still for two more readings.
        Check(image => Anim.PlayLargenEffect(image.Transform, 0.2f), image => image.Color.A, [0.15f, 0.3f, 0.15f, 0], ends: true);
        // The target is absolute and the move starts over after each run. At 0.1 s it is two
        // thirds of the way from 10 to 40, at 30; at 0.2 s it is one third into the second run, at
        // 20.
        Check(image => Anim.PlayMoveX(image.Transform, 40, 0.15f), x, [30, 20], ends: false);
        // Here the 5 is a distance to either side of the starting 10, unlike the target of
        // PlayMoveX.
        Check(image => Anim.PlayPingPongMoveX(image.Transform, 5, 0.1f), x, [15, 10, 5, 10, 15], ends: false);
        Check(image => Anim.PlayMoveUpDown(image.Transform, 5, 0.1f), y, [25, 20, 15, 20, 25], ends: false);
        Check(image => Anim.PlayShine(image, 0.15f, 0, 9), image => image.Color.A, [2 / 3f, 4 / 9f], ends: false);
        Check(MoveYOverPingPong, y, [30, 40, 40], ends: true);

        // Starts a move while a ping-pong holds the same axis. The readings rise evenly from 20 to
        // 40 and stay there, so the move must have replaced the ping-pong.
        static Sequence MoveYOverPingPong(Image image)
        {
            Anim.PlayPingPongMoveY(image.Transform, 5, 0.1f);
            return Anim.PlayMoveY(image.Transform, 40, 0.2f);
        }

        // Each call makes its own image, so that no sequence disturbs the next. A step comes
        // before each reading, so the first value belongs to 0.1 s, and completion is checked
        // after the last one.
        void Check(Func<Image, Sequence> play, Func<Image, float> read, float[] expected, bool ends)
        {
            var image = SceneObject.CreateRect("Mover", null).Add<Image>();
            (image.Transform.LocalPosition, image.Transform.LocalAngles) = (new Vector3(10, 20, 0), new Vector3(0, 0, 30));
            image.Transform.LocalScale = new Vector3(2);
            var sequence = play(image);
            Assert.All(expected, value =>
            {
                app.Step(1, 0.1f);
                Assert.Equal(value, read(image), 0.01f);
            });
            Assert.Equal(ends, sequence.IsComplete);
        }
    }

    /// <summary>
    /// Three colours make two segments of equal length. A share of 0.75 gives 0.75 * 2 = 1.5, which
    /// is halfway from red to white: 1 0.5 0.5. Shares above 1 stay at the last colour, and a
    /// single colour has no segment and is returned as it is.
    /// </summary>
    [Theory]
    [InlineData("000 fff", 0.25f, "0.25 0.25 0.25")]
    [InlineData("000 fff", 1, "1 1 1")]
    [InlineData("000 fff", 1.5f, "1 1 1")]
    [InlineData("000 f00 fff", 0.5f, "1 0 0")]
    [InlineData("000 f00 fff", 0.75f, "1 0.5 0.5")]
    [InlineData("000 f00 fff", 0.2f, "0.4 0 0")]
    [InlineData("0f0", 0.6f, "0 1 0")]
    public void AGradientMixesTheTwoColoursOfItsSegment(string colours, float share, string expected)
    {
        Color[] gradient = [.. colours.Split(' ').Select(hex => Color.TryParse("#" + hex, out var colour) ? colour : default)];
        var mixed = ColorGradientHelper.CalcualteColor(gradient, share);
        Assert.Equal(expected, FormattableString.Invariant($"{MathF.Round(mixed.R, 3)} {MathF.Round(mixed.G, 3)} {MathF.Round(mixed.B, 3)}"));
        Assert.Equal(1, mixed.A);
    }

    [IsolatedFact]
    public void AFrameAnimationStepsEveryFourthFrameAndCanTurnRoundAfterAnyNumberOfEnds()
    {
        using var bench = new UiBench($$"""
            { "name": "Frames", "components": { "Image": {}, "ImageFrameAnim": { {{ThreeFrames}} } } }
            """);
        var (app, anim, image) = (bench.Headless, bench.Get<ImageFrameAnim>(), bench.Get<Image>());
        List<bool> ends = [];
        // Collects the argument of each callback: false for a forward run that ended, true for a
        // backward one.
        anim.cbOnSinglePlayFinished = ends.Add;

        // Waits for a change of picture first, so that the four frames counted next begin exactly
        // at a step.
        app.StepUntil(() => image.Sprite?.Name == "coin");
        Assert.Equal(4, app.StepUntil(() => image.Sprite?.Name == "tick"));
        app.Step(4);
        Assert.Equal([false], ends);

        // The automatic run has already ended on "tick", so playing forwards again ends at once
        // without a new picture.
        Assert.Equal("tick tick", Play(backwards: false, steps: 2));
        // After turning round, the first step shows the end picture once more and the fourth is
        // the one that reports the end, which is why "tick" opens the row and "star" closes it
        // twice.
        Assert.Equal("tick coin star star", Play(backwards: true, steps: 4));
        Assert.Equal("star", Play(backwards: true, steps: 1));
        Assert.Equal("star coin", Play(backwards: false, steps: 2));
        // The last forward run was cut off at "coin", before its end, and so adds no entry.
        Assert.Equal([false, false, true, true], ends);

        // The eight frames after the reset must leave no trace: the looped backward run still
        // begins at the last picture, and wraps from "star" to "tick".
        anim.ResetAndStop();
        app.Step(8);
        anim.mLoop = true;
        Assert.Equal("tick coin star tick", Play(backwards: true, steps: 4));

        // Reads the picture after each four frames, the length of one step, so each word stands
        // for one step.
        string Play(bool backwards, int steps)
        {
            anim.Play(backwards);
            return string.Join(' ', Enumerable.Range(0, steps).Select(_ =>
            {
                app.Step(4);
                return image.Sprite!.Name;
            }));
        }
    }

    [IsolatedFact]
    public void AFrameAnimationWithoutAutoPlayWaitsToBePlayed()
    {
        using var bench = new UiBench($$"""
            { "name": "Frames",
              "components": { "SpriteRenderer": {}, "SpriteRenderFrameAnim": { {{ThreeFrames}}, "mAutoPlay": false } } }
            """);
        bench.Headless.Step(8);
        Assert.Null(bench.Get<SpriteRenderer>().Sprite);

        bench.Get<SpriteRenderFrameAnim>().Play(false);
        // Four frames make one step, which takes a fresh run from the first picture to the second.
        bench.Headless.Step(4);
        Assert.Equal("coin", bench.Get<SpriteRenderer>().Sprite!.Name);
    }

    [IsolatedFact]
    public void DisablingStopsAPulseButNotASwing()
    {
        using var bench = new UiBench("""
            { "name": "Pulse", "components": { "SeqAnim": { "m_Type": "Scale" } } },
            { "name": "Wiggle", "components": { "SeqAnim": {} } },
            { "name": "Swing", "components": { "SequenceAnim": { "m_Angle": 20, "m_Duration": 0.5 } } }
            """);
        bench.Headless.Step(29);
        Assert.Equal(1.05f, bench["Pulse"].Transform.LocalScale.X, 0.001f);
        Assert.Equal(20, bench["Swing"].Transform.LocalAngles.Z, 0.1f);
        Assert.Equal(0.4f, bench["Swing"].Transform.LocalPosition.Y, 0.001f);
        bench.Headless.Step(7);
        Assert.InRange(bench["Wiggle"].Transform.LocalAngles.Z, 5, 15);

        bench.Root.SetActive(false);
        bench.Root.SetActive(true);
        // Pulse and Wiggle have one tween each and Swing has two, for angle and position.
        // Switching off and on must not add to Swing's pair, which lives through it.
        Assert.Equal(4, Tweens.Count);
        bench.Root.SetActive(false);
        Assert.Equal(2, Tweens.Count);
        bench.Get<SequenceAnim>().Kill();
        Assert.Equal(0, Tweens.Count);
    }

    [IsolatedFact]
    public void ASpinStartsOnceAndStopsWhereItIs()
    {
        using var app = new Headless();
        var spinner = new SceneObject("Spinner").Add<RotateSelf>();
        spinner.StartRotate();
        spinner.StartRotate();
        Assert.Equal(1, Tweens.Count);

        // A quarter turn takes 0.125 s, so five steps give 450 degrees, which reads as 90. The
        // frames stepped after EndRotate would show any further turning.
        app.Step(5, 0.125f);
        spinner.EndRotate();
        app.Step(5);
        Assert.Equal(90, spinner.Transform.LocalAngles.Z, 0.1f);

        spinner.StartRotate();
        // Kills the tween without telling the spinner. StartRotate must notice that its spin is
        // dead and begin a new one, a quarter turn on from 90.
        spinner.Transform.KillTweens();
        spinner.StartRotate();
        app.Step(1, 0.125f);
        Assert.Equal(180, Math.Abs(spinner.Transform.LocalAngles.Z), 0.1f);

        spinner.Transform.KillTweens();
        // The spinner's own tween is dead by now, so EndRotate must not take this foreign one on
        // the same transform for its spin.
        var growth = spinner.Transform.TweenScale(2, 1);
        spinner.EndRotate();
        Assert.True(growth.IsAlive);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADriftFallsBackAtEachLoopUnlessItIsPlayedLegByLeg(bool loops)
    {
        using var app = new Headless();
        var drifter = new SceneObject("Drifter").Add<AnimMoveUp>();
        if (!loops)
        {
            // Disabling first stops the looping kind, so that PlayAnim alone moves the object.
            drifter.Enabled = false;
            drifter.PlayAnim();
        }

        app.StepUntil(() => drifter.Transform.LocalPosition.Y > 159);
        // Samples 20 s. A looping drift drops back below 159 within that time, while one played
        // leg by leg stays above it.
        var heights = Enumerable.Range(0, 200).Select(_ =>
        {
            app.Step(1, 0.1f);
            return drifter.Transform.LocalPosition.Y;
        }).ToArray();

        Assert.InRange(heights.Max(), 150, 299);
        Assert.Equal(loops, heights.Min() < 159);
        Assert.Equal(1, Tweens.Count);
    }
}
