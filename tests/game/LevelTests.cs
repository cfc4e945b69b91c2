/*
 * Solves the shipped levels by search to show that each can be won within its steps and that no
 * reachable position is stuck. DeadEnds walks the boards that Explore reaches and yields those
 * neither cleared nor movable.
 */
namespace Tests.Puzzle;

public sealed class LevelTests
{
    [Theory]
    [InlineData(1, "aaaabbbbccccdddd", 7, 5)]
    [InlineData(2, "eeeeffffgggghhhh", 10, 4)]
    [InlineData(3, "iiiijjjjkkkkllll", 13, 2)]
    public void AShippedLevelIsOneOutfitSolvableInTimeAndWithoutDeadEnds(int row, string pieces, int shortest, int spareSteps)
    {
        var (board, steps) = ShippedLevels.Row(row);

        // Sorting the letters shows the level's stock: four pieces each of four kinds, which is
        // what fills four rails.
        Assert.Equal(pieces, string.Concat(board.ToString().Where(piece => piece != '|').Order()));
        Assert.DoesNotContain(Enumerable.Range(0, Rails.Count), board.IsComplete);
        Assert.Equal(shortest, board.Solve()!.Length);
        // Level 1 needs 7 moves and allows 12, so 5 are spare.
        Assert.Equal(shortest + spareSteps, steps);
        Assert.Empty(DeadEnds(board));
    }

    /// <summary>
    /// Guards the check above: a search that never found a dead end would pass the shipped levels
    /// without proving anything.
    /// </summary>
    [Fact]
    public void TheSearchFindsADeadEndWhereThereIsOne() =>
        Assert.NotEmpty(DeadEnds(Rails.Parse("1_0_3_2|1_2_1_0|0_3_3_2|3_2_0_1")));

    // The game has no undo and no restart, so a board without a move would hold the player for ever.
    private static IEnumerable<string> DeadEnds(Rails board) =>
        from reached in board.Explore()
        where !reached.Board.IsCleared && !reached.Board.Moves.Any()
        select reached.Board.ToString();
}
