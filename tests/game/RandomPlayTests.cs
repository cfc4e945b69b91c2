/*
 * Plays the game with seeded random taps and checks it after each frame against a small model of
 * its rules. PlayLevel gives each tap to the game as pointer input and to the Referee as a rail
 * number, then moves both on by one frame and compares board and step count. The Referee's verdict
 * decides which panel must be open and which level comes next. Both sides must get the same taps
 * in the same frame, or their delayed checks for complete rails drift apart.
 */
using Lunetra.Game;

namespace Tests.Puzzle;

public sealed class RandomPlayTests
{
    // No wait of the game is a whole number of these frames, so rounding cannot move a check to another frame.
    private const float FrameSeconds = 0.07f;
    private const int FramesToCheck = 5;

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsAtRandomSpeedsAgreeWithThePlainRules(int seed)
    {
        var random = new Random(seed);
        using var game = GameDriver.Start();
        var (level, losses) = (1, 0);

        // Goes on past level 4 and until a level has been lost, so that each seed meets both
        // verdicts.
        while (level <= 4 || losses == 0)
        {
            Assert.Equal($"LEVEL {level}", game.LevelText);
            // The three shipped rows repeat: level 4 gives (4 - 1) % 3 + 1, which is row 1 again.
            var won = PlayLevel(game, new Referee(ShippedLevels.Row((level - 1) % 3 + 1)), random);
            (level, losses) = won ? (level + 1, losses) : (level, losses + 1);

            Assert.Equal((won, !won), (game.IsOpen(UIID.EndPanel), game.IsOpen(UIID.LosePanel)));
            Assert.Equal(level, PlayerInfoMgr.data.curLevel);
            game.Continue();
        }
    }

    private static bool PlayLevel(GameDriver game, Referee referee, Random random)
    {
        var sloppiness = random.GetItems([0, 0.1, 0.6], 1)[0];
        var meanTapsPerFrame = random.GetItems([0.2, 0.6, 1.5], 1)[0];
        var plan = new Queue<int>();

        // It goes on tapping after the verdict, but stops before the lose panel would take a click as "again".
        for (var framesAfterVerdict = 0; framesAfterVerdict < 10; framesAfterVerdict += referee.Won is null ? 0 : 1)
        {
            // A draw of 2.3 gives two certain taps and a third with probability 0.3, so the mean
            // stays at meanTapsPerFrame.
            for (var taps = meanTapsPerFrame * 2 * random.NextDouble(); random.NextDouble() < taps; taps--)
            {
                if (plan.Count == 0)
                {
                    var hint = random.NextDouble() < sloppiness ? null : referee.Hint();
                    plan = new Queue<int>(hint ?? [random.Next(Rails.Count)]);
                }

                // Near the outer end, clear of the end panel's button.
                var rail = plan.Dequeue();
                var point = Headless.CenterOf(game.Blocks[rail]) + new Vector2(rail % 2 == 0 ? -100 : 100, 0);
                Input.Press(point);
                Input.Release(point);
                referee.Tap(rail);
            }

            game.Headless.Step(1, FrameSeconds);
            referee.EndFrame();
            Assert.Equal(referee.Board.ToString(), game.Board.ToString());
            Assert.StartsWith($"Step:{referee.Steps}/", game.StepText);
        }

        game.Headless.Run(1);
        BoardTests.AssertPiecesShown(game, referee.Selected);
        return referee.Won!.Value;
    }

    private sealed class Referee((Rails Board, int Steps) level)
    {
        private readonly Queue<(int Frame, int Rail)> _checks = [];
        private int _frame;

        public Rails Board { get; private set; } = level.Board;

        public int Steps { get; private set; } = level.Steps;

        public int Selected { get; private set; } = -1;

        public bool? Won { get; private set; }

        /// <summary>
        /// Clears the complete rails still waiting for their check before solving, so the hint fits
        /// the board that the wait will leave. Without a first move it is null, and the caller taps
        /// at random.
        /// </summary>
        public int[]? Hint() =>
            _checks.Aggregate(Board, (board, check) => board.ClearIfComplete(check.Rail)).Solve() is [var (from, to), ..]
                ? [from, to]
                : null;

        public void Tap(int rail)
        {
            if (Won is not null || Steps == 0 || rail == Selected)
            {
                return;
            }

            if (Selected < 0 || !Board.Accepts(Selected, rail))
            {
                Selected = rail;
                return;
            }

            (Board, Steps, Selected) = (Board.Move(Selected, rail), Steps - 1, -1);
            // The wait is the same for each move, so the queue stays in frame order and EndFrame
            // need only look at its head.
            _checks.Enqueue((_frame + FramesToCheck, rail));
        }

        public void EndFrame()
        {
            _frame++;
            while (Won is null && _checks.TryPeek(out var check) && check.Frame == _frame)
            {
                Board = Board.ClearIfComplete(_checks.Dequeue().Rail);
                // A cleared board wins even with no steps left. A loss waits until the last
                // pending check has been made, since that one may still clear the board.
                Won = Board.IsCleared ? true : Steps == 0 && _checks.Count == 0 ? false : null;
            }
        }
    }
}
