/*
 * Checks that a sliced image has no visible seam when its slices meet at pixel centres.
 */
namespace Tests.Platform;

public class SeamTests
{
    [IsolatedFact]
    public void SlicesThatMeetOnPixelCentresLeaveNoGap()
    {
        using var headless = new Headless(prepare: host => host.ScreenSize = (375, 667));
        // At half scale the right edge falls at 187.5 + 75 = 262.5, a pixel centre.
        var image = new Stage().Put<Image>(0, 400, 300, 104);
        (image.Sprite, image.Mode) = (Assets.Load<Sprite>("art/ui/button-pink.svg"), ImageMode.Sliced);
        headless.Step();

        // A gap would let the black background through and lower the red.
        Assert.All([235, 236, 237], x => Assert.InRange(headless.PixelAt(x, 543).R, 0.8f, 1));
    }
}
