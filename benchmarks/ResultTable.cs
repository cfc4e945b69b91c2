namespace Benchmarks;

/// <summary>What was measured, beside what it must reach.</summary>
internal sealed class ResultTable
{
    private readonly List<string[]> _rows = [["what", "must reach", "measured", "met"]];

    public void Add(string what, string goal, string measured, bool isMet) =>
        _rows.Add([what, goal, measured, isMet ? "yes" : "NO"]);

    /// <summary>Adds a figure that may be at most <paramref name="limit"/> times its base.</summary>
    public void AddRatio(string what, double limit, string baseName, double figure, double baseFigure, string unit) =>
        Add(what, $"{limit} x {baseName}", Ratio(figure, baseFigure, unit, limit), figure <= limit * baseFigure);

    /// <param name="limit">The most that the ratio may be, if any.</param>
    public static string Ratio(double figure, double baseFigure, string unit, double? limit = null)
    {
        // Two decimals can round a ratio onto its limit, and then a third tells on which side of it the ratio lies.
        var ratio = figure / baseFigure;
        var digits = Math.Round(ratio, 2) == limit ? "F3" : "F2";
        return $"{ratio.ToString(digits)} x ({Rounded(figure)} / {Rounded(baseFigure)} {unit})";
    }

    public void Print()
    {
        int[] widths = [.. _rows[0].Select((_, column) => _rows.Max(row => row[column].Length))];
        string[] rule = [.. widths.Select(width => new string('-', width))];
        foreach (var row in _rows.Skip(1).Prepend(rule).Prepend(_rows[0]))
        {
            Console.WriteLine($"| {string.Join(" | ", row.Zip(widths, (cell, width) => cell.PadRight(width)))} |");
        }
    }

    private static string Rounded(double figure) => figure.ToString(figure switch { < 10 => "F2", < 100 => "F1", _ => "F0" });
}
