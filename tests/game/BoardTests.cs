/*
 * Plays the board through real taps and compares three things: the rails in the model, the step
 * counter and the pieces drawn on screen. A driver starts the game with level text in which rails
 * are split by a bar and cells by an underscore, with -1 for an empty cell. Rails.ToString gives
 * letters instead, from the bottom of a rail to its top. Animations need time, so tests run the
 * engine before they look at the pieces, which AssertPiecesShown expects at rest.
 */
using Lunetra.Game;

namespace Tests.Puzzle;

public sealed class BoardTests
{
    // Two moves each complete a pair of rails: 0 onto 1 for a, then 0 onto 2 for b, and the same with rails 3 to 5.
    private const string FourMovesFromWinning = "1_0_-1_-1|-1_0_0_0|1_1_1_-1|-1_-1_2_3|2_2_2_-1|-1_3_3_3";

    /// <summary>
    /// Even rails list their cells from the bottom, odd ones from the top, so "-1_0_0_1" on rail 1
    /// reads "baa". In the first case two pieces could go but only one fits, and the move still
    /// costs one step. A full or unlike target is selected instead of moved to. In the last case
    /// two empty rails tapped in turn cost a step although nothing is carried.
    /// </summary>
    [IsolatedTheory]
    [InlineData("1_0_0_-1|-1_0_0_1", "01", "ba|baaa||||", 1, -1)]
    [InlineData("1_0_0_0|-1_-1_0_1", "01", "ba|baaa||||", 1, -1)]
    [InlineData("1_0_0_-1|-1_-1_1_0", "12", "baa|a|b|||", 1, -1)]
    [InlineData("1_0_-1_-1|0_0_0_1", "01", "ba|baaa||||", 0, 1)]
    [InlineData("1_0_-1_-1|-1_-1_-1_1", "01", "ba|b||||", 0, 1)]
    [InlineData("1_0_-1_-1", "00", "ba|||||", 0, 0)]
    [InlineData("1_0_-1_-1", "10", "ba|||||", 0, 0)]
    [InlineData("1_0_-1_-1", "45", "ba|||||", 1, -1)]
    public void TapsMoveOrSelect(string data, string taps, string expected, int stepsSpent, int selected)
    {
        using var game = GameDriver.StartWithLevel(data, 9);

        game.Tap([.. taps.Select(tap => tap - '0')]);
        game.Headless.Run(0.5f);

        Assert.Equal(expected, game.Board.ToString());
        Assert.Equal($"Step:{9 - stepsSpent}/9", game.StepText);
        AssertPiecesShown(game, selected);
    }

    [IsolatedFact]
    public void TwoQuickCompletionsBothCountAndDressTheGirlWhoThenRests()
    {
        using var game = GameDriver.StartWithLevel(FourMovesFromWinning, 9);
        var animator = GirlCtrl.S.Find<Animator>()!;

        // No waiting between the two moves, so the second completion comes while the first may
        // still be animating.
        game.Tap(0, 1, 0, 2);
        game.Headless.Run(1);

        Assert.Equal("|||dc|ccc|ddd", game.Board.ToString());
        // Worn lists sprite parts, not garments, so a blouse drawn with three parts appears three
        // times.
        Assert.Equal(["SunHat", "Blouse", "Blouse", "Blouse"], Worn().OrderDescending());
        var lit = game.Panel.FindAllInChildren<Transform>().Where(part => part.Name == "on");
        Assert.Equal(["SunHat", "Blouse"], lit.Select(part => part.Parent!.Name));
        AssertPiecesShown(game);
        Assert.Equal("Change", animator.CurrentState());
        // Together with the second above, 3.6 s have passed, by which time the change animation
        // must have given way to the idle one.
        game.Headless.Run(2.6f);
        Assert.Equal("Idle", animator.CurrentState());
    }

    [IsolatedFact]
    public void PiecesThatLandOnARailWhileItClearsStay()
    {
        using var game = GameDriver.StartWithLevel(FourMovesFromWinning, 9);

        game.Move(0, 1);
        // Rail 1 has just been completed, so it must count as empty at once. Its clearing
        // animation may then take away only the completed four, not the three that land now.
        game.Move(2, 1);
        game.Headless.Run(1);

        Assert.Equal("b|bbb||dc|ccc|ddd", game.Board.ToString());
        AssertPiecesShown(game);
    }

    /// <summary>
    /// With 4 steps the winning move is also the last one, so a loss could be declared as well;
    /// with 20 there are steps left that the extra taps could spend.
    /// </summary>
    [IsolatedTheory]
    [InlineData(4)]
    [InlineData(20)]
    public void AWinInAHurryIsOneWinEvenWithTheLastStepOrMoreTaps(int steps)
    {
        using var game = GameDriver.StartWithLevel(FourMovesFromWinning, steps);

        game.Tap(0, 1, 0, 2, 3, 4, 3, 5);
        for (var frame = 0; frame < 120; frame++)
        {
            // Alternates between rails 0 and 3 frame by frame.
            game.Headless.ClickAt(Headless.CenterOf(game.Blocks[frame % 2 * 3]));
        }

        Assert.True(game.IsOpen(UIID.EndPanel));
        Assert.False(game.IsOpen(UIID.LosePanel));
        Assert.Equal(2, PlayerInfoMgr.data.curLevel);
    }

    [IsolatedFact]
    public void WithNoStepLeftTheBoardTakesNoTap()
    {
        using var game = GameDriver.StartWithLevel(FourMovesFromWinning, 1);

        // The first two taps use the only step and clear rail 1. The other two would complete rail
        // 2, but the expected board still has the b on rail 0.
        game.Tap(0, 1, 0, 2);
        game.AwaitVerdict(UIID.LosePanel);

        Assert.Equal("Step:0/1", game.StepText);
        Assert.Equal("b||bbb|dc|ccc|ddd", game.Board.ToString());
    }

    [IsolatedFact]
    public void AClickAnywhereOnARailReachesIt()
    {
        // All rails are full, so no move is possible and each click simply changes the selection.
        using var game = GameDriver.StartWithLevel("0_1_2_3|0_1_2_3|0_1_2_3|0_1_2_3|0_1_2_3|0_1_2_3", 9);

        foreach (var corner in (Vector2[])[new(-178, -80), new(178, 80), new(-115, 0), new(115, 0)])
        {
            for (var rail = 0; rail < Rails.Count; rail++)
            {
                // Two columns of three rails, with y measured from the top of a view 1334 high and
                // turned upwards. Rail 3 is in the right column, second row: x = 555, y = 1334 -
                // 1010 = 324.
                game.Headless.ClickAt(new Vector2(rail % 2 == 0 ? 195 : 555, 1334 - (840 + rail / 2 * 170)) + corner);
                Assert.Equal(rail, GamingLogic.S.CurrentSelectIndex);
            }
        }
    }

    /// <summary>
    /// The first table has no row for level 1. The second fails on a cell in its second rail, so
    /// two blocks exist by then and the third is not made.
    /// </summary>
    [IsolatedTheory]
    [InlineData("2\t0_0_0_1\t5", "Can't find key 1 in TDLevel", 0)]
    [InlineData("1\t0_0_0_1|1_x_1_0|0_0_0_1\t5", "'x'", 2)]
    public void AFaultyLevelIsLoggedAndLeavesThePanelOpen(string row, string logged, int blocks)
    {
        using var game = GameDriver.Start(new Fixtures().Table("Level", "ID\tData\tStep", row));

        Assert.Contains(game.Headless.Messages, message => message.Contains(logged));
        Assert.Single(game.Headless.TakeExceptions());
        Assert.Equal("LEVEL 1", game.LevelText);
        Assert.Equal(blocks, game.Blocks.Length);
    }

    /// <summary>Every cell shows exactly its piece, at rest, and only the selected rail's top run as picked up.</summary>
    internal static void AssertPiecesShown(GameDriver game, int selected = -1)
    {
        foreach (var (rail, block) in game.Blocks.Index())
        {
            foreach (var (cell, value) in block.data.Index())
            {
                var pieces = block.Cells[cell].FindAllInChildren<Image>();
                // Cells count from the bottom on even rails and from the top on odd ones. On a
                // rail of three pieces, the top one is cell 2 if the rail is even and cell 1 if
                // odd; both give 1 here.
                var fromTop = game.Board[rail].Length - (rail % 2 == 0 ? cell : Rails.Capacity - 1 - cell);
                var isPickedUp = rail == selected && fromTop <= game.Board.TopRun(rail);
                var sprites = isPickedUp ? GameplayMgr.S.SelectCellSprites : GameplayMgr.S.NoSelectCellSprites;
                // An empty cell must have no image at all, so a piece left behind by an animation
                // fails here too.
                Assert.Equal(value < 0 ? [] : [sprites[value]], pieces.Select(piece => piece.Sprite));
                Assert.All(pieces, piece => Assert.Equal(Vector3.Zero, piece.Transform.LocalPosition));
                Assert.All(pieces, piece => Assert.Equal(1, piece.Transform.LocalScale.X, 0.001f));
            }
        }
    }

    private static IEnumerable<string> Worn()
    {
        // Matching by name leaves out the sprites of the girl that do not belong to a garment.
        var garments = GirlCtrl.S.clothes.Select(garment => garment.Name).ToArray();
        return GirlCtrl.S.FindAllInChildren<SpriteRenderer>().Select(part => part.Name).Where(garments.Contains);
    }
}
