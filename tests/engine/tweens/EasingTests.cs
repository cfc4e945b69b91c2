/*
 * Pins the easing curves at known points, then samples each Ease value for its end points and for
 * jumps, and checks how elastic curves treat amplitude and period.
 */
namespace Tests.Platform;

public class EasingTests
{
    /// <summary>
    /// The values follow from the usual formulas: InOutCubic at 0.25 is 4 * 0.25³ = 0.0625, and
    /// OutExpo at 0.2 is 1 - 2^-2 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.9844f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1172f)]
    public void Curves_have_their_standard_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.0002f);

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(i => ease.Evaluate(i / 2000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbours are 1/2000 apart, so the limit of 0.04 allows steep curves, up to a slope
            // of 80, but no break.
            Assert.All(values.Zip(values[1..]), pair => Assert.True(Math.Abs(pair.First - pair.Second) < 0.04f, $"{ease}"));
        }
    }

    [Fact]
    public void An_elastic_amplitude_below_1_acts_as_1()
    {
        Assert.Equal(Ease.OutElastic.Evaluate(0.15f, 1), Ease.OutElastic.Evaluate(0.15f, 0.1f));
        Assert.True(Ease.OutElastic.Evaluate(0.15f, 2) > 1.3f);
        // With amplitude raised to 1, the sine peaks at 0.2 for a period of 0.4, giving 1 + 2^-2 =
        // 1.25.
        Assert.Equal(1.25f, Ease.OutElastic.Evaluate(0.2f, 0.1f, period: 0.4f), 0.0001f);
    }
}
