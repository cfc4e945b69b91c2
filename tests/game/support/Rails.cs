using System.Globalization;

namespace Tests;

/// <summary>A board by the plain rules, apart from the game's code: each rail is a word, read from its closed end.</summary>
public sealed class Rails(string[] words)
{
    public const int Count = 6;
    public const int Capacity = 4;

    public bool IsCleared => words.All(word => word == "");

    /// <summary>The moves that shift at least one piece.</summary>
    public IEnumerable<(int From, int To)> Moves =>
        from source in Enumerable.Range(0, Count)
        from target in Enumerable.Range(0, Count)
        where source != target && words[source] != "" && Accepts(source, target)
        select (source, target);

    public string this[int rail] => words[rail];

    /// <summary>Reads the "Data" of a level.</summary>
    public static Rails Parse(string data) => Of(data.Split('|').Select(block =>
        block.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(cell => int.Parse(cell, CultureInfo.InvariantCulture))));

    /// <summary>From each block's cells, left to right. Value 0 becomes the letter a.</summary>
    public static Rails Of(IEnumerable<IEnumerable<int>> blocks) => new([.. Enumerable.Range(0, Count).Select(rail =>
    {
        var cells = blocks.ElementAtOrDefault(rail) ?? [];
        var letters = (rail % 2 == 0 ? cells : cells.Reverse()).Select(value => value < 0 ? ' ' : (char)('a' + value));
        return string.Concat(letters).TrimEnd();
    })]);

    public bool Accepts(int from, int to) =>
        words[to] == "" || (words[to].Length < Capacity && words[from].EndsWith(words[to][^1]));

    public bool IsComplete(int rail) => words[rail].Length == Capacity && words[rail].Distinct().Count() == 1;

    /// <summary>The number of equal pieces at the open end.</summary>
    public int TopRun(int rail) => words[rail] == "" ? 0 : words[rail].Length - words[rail].TrimEnd(words[rail][^1]).Length;

    public Rails Move(int from, int to)
    {
        var count = Math.Min(TopRun(from), Capacity - words[to].Length);
        return With(from, words[from][..^count]).With(to, words[to] + words[from][^count..]);
    }

    public Rails ClearIfComplete(int rail) => IsComplete(rail) ? With(rail, "") : this;

    /// <summary>Every board that can be reached, nearest first, each with a shortest way to it.</summary>
    public IEnumerable<(Rails Board, (int From, int To)[] Way)> Explore()
    {
        var seen = new HashSet<string>();
        var queue = new Queue<(Rails Board, (int, int)[] Way)>([(this, [])]);
        while (queue.TryDequeue(out var next))
        {
            // Rails are interchangeable, so boards that differ only in their order are one.
            var rails = Enumerable.Range(0, Count).Select(rail => next.Board[rail]).Order(StringComparer.Ordinal);
            if (seen.Add(string.Join('|', rails)))
            {
                yield return next;
                foreach (var (from, to) in next.Board.Moves)
                {
                    queue.Enqueue((next.Board.Move(from, to).ClearIfComplete(to), [.. next.Way, (from, to)]));
                }
            }
        }
    }

    /// <summary>A shortest solution, or null if there is none.</summary>
    public (int From, int To)[]? Solve() => Explore().FirstOrDefault(reached => reached.Board.IsCleared).Way;

    public override string ToString() => string.Join('|', words);

    private Rails With(int rail, string word) => new([.. words[..rail], word, .. words[(rail + 1)..]]);
}
