using System.Globalization;
using Benchmarks;

// Measures the program against a bare drawing loop and against itself, and prints a table in Markdown.
// The program is published afresh, unless an argument names an executable to measure instead.
if (!OperatingSystem.IsLinux())
{
    Console.Error.WriteLine("The benchmarks need Linux, where they can keep the game away from your own progress.");
    return 1;
}

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    using var bench = new Bench(args.FirstOrDefault());
    var table = new ResultTable();
    WindowRows.Measure(bench, table);
    ScalingRows.Measure(bench, table);
    table.Print();
    return 0;
}
catch (BenchmarkException failure)
{
    Console.Error.WriteLine($"Nothing was measured: {failure.Message}");
    return 1;
}
