using System.Globalization;

namespace Tests;

/// <summary>The rows of the shipped level table, read without the engine.</summary>
public static class ShippedLevels
{
    public static (Rails Board, int Steps) Row(int id)
    {
        var cells = File.ReadLines(Path.Combine(Repository.Content, "config", "Level.txt"))
            .Select(line => line.Split('\t'))
            .Single(row => row[0] == id.ToString(CultureInfo.InvariantCulture));
        return (Rails.Parse(cells[1]), int.Parse(cells[2], CultureInfo.InvariantCulture));
    }
}
