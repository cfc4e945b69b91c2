/*
 * Checks the points sampled along quadratic and cubic curves, including runs of one point and of
 * none.
 */
using Orlix;

namespace Tests.Ui;

public class BezierUtilsTests
{
    [Fact]
    public void ARunLeavesOutTheStartAndEndsOnTheEnd()
    {
        // Each 16 shows its weight directly: at t = 1/4 the quadratic weights are 9/16, 6/16 and
        // 1/16, giving (1, 6, 9).
        Vector3 start = new(0, 0, 16), rise = new(0, 16, 0), fall = new(16, 16, 0), end = new(16, 0, 0);

        Assert.Equal([new(1, 6, 9), new(4, 8, 4), new(9, 6, 1), end], BezierUtils.Get2OrderPoints(start, rise, end, 4));
        Assert.Equal(
            [new(2.5f, 9, 6.75f), new(8, 12, 2), new(13.5f, 9, 0.25f), end],
            BezierUtils.Get3OrderPoints(start, rise, fall, end, 4));
        Assert.Equal([end], BezierUtils.Get2OrderPoints(start, rise, end, 1));
        Assert.Empty(BezierUtils.Get3OrderPoints(start, rise, fall, end, 0));
    }
}
