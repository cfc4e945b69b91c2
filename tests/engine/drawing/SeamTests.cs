namespace Tests.Platform;

public class SeamTests
{
    [IsolatedFact]
    public void SlicesThatMeetOnPixelCentresLeaveNoGap()
    {
        using var headless = new Headless(prepare: host => host.ScreenSize = (375, 667));
        var image = new Stage().Put<Image>(0, 400, 300, 104);
        (image.Sprite, image.Mode) = (Assets.Load<Sprite>("art/ui/button-pink.svg"), ImageMode.Sliced);
        headless.Step();

        Assert.All(Enumerable.Range(-51, 103), step => Assert.True(headless.PixelAt(image, 2 * step, 20).R > 0.8f));
    }
}
