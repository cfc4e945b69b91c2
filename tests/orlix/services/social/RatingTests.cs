/*
 * Plays a real game and checks that the rating panel opens on every second request and can be left
 * by either button or the Escape key.
 */
using Orlix;
using Tests.Puzzle;

namespace Tests.Services;

public class RatingTests
{
    [IsolatedFact]
    public void EverySecondRequestOpensThePanelOverTheGameAndEachWayOutClosesIt()
    {
        using var game = GameDriver.Start();
        var app = game.Headless;
        Assert.Equal([false, false], [RateMgr.S.RequestReviewCount(0), RateMgr.S.RequestReviewCount(0)]);
        Action[] waysOut = [() => Click("Card/Ok"), () => Click("Card/Close"), () => app.TapKey(KeyCode.Escape)];

        foreach (var leave in waysOut)
        {
            // Each round makes one refused and one granted request, so the count must go on
            // correctly after the panel has closed.
            Assert.False(RateMgr.S.RequestReviewCount(2));
            Assert.Null(Panel());
            Assert.True(RateMgr.S.RequestReviewCount(2));
            app.Run(0.5f);
            Assert.Equal("Having fun?", GameDriver.TextAt(Panel()!, "Card/Title/Label"));
            app.SaveFrame("rate-panel");

            leave();
            app.Run(0.5f);
        }

        Assert.Null(Panel());
        // Even Ok opened no address here. Winning the level then proves that the game beneath
        // still takes input.
        Assert.Empty(app.Host.OpenedUrls);
        game.WinLevel();

        static AbstractPanel? Panel() => UIMgr.S.FindPanel(EngineUI.RatePanel);

        void Click(string path) => app.Click(GameDriver.Child(Panel()!, path));
    }
}
