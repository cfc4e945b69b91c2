using System.Globalization;

namespace Lunetra.Game;

/// <summary>Random picks from the shared random source, and two small text helpers.</summary>
public class UtilTools : TSingleton<UtilTools>
{
    /// <summary>Distinct values from <paramref name="minNum"/> up to, but not including, <paramref name="maxNum"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The range does not hold that many.</exception>
    public static int[] GetRandomArray(int Number, int minNum, int maxNum)
    {
        // A range too wide for an int overflows here, as it does in the random source, which would give one value for ever.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Number, maxNum > minNum ? Math.Max(maxNum - minNum, 0) : 0);
        ArgumentOutOfRangeException.ThrowIfNegative(Number);
        var values = new int[Number];
        var drawn = new HashSet<int>();
        while (drawn.Count < Number)
        {
            var value = RandomHelper.Range(minNum, maxNum);
            if (drawn.Add(value))
            {
                values[drawn.Count - 1] = value;
            }
        }

        return values;
    }

    /// <summary>A new list of <paramref name="sum"/> elements; null, after an error in the log, when there are too few.</summary>
    public static List<int>? GetRandomArray(List<int> lst, int sum)
    {
        if (lst.Count < sum)
        {
            Log.e("tempLst.Count = {0}  sum = {1}", lst.Count, sum);
            return null;
        }

        return Take(lst, sum);
    }

    /// <summary>A shuffled copy.</summary>
    public static List<int> GetDisturbArray(List<int> lst) => Take(lst, lst.Count);

    /// <summary>Splits at every "|", keeping empty pieces.</summary>
    public static string[] GetArrStringSplit(string str) => str.Split('|');

    /// <summary>Yesterday's local date in English, such as "March 1st".</summary>
    public static string GetYesterdayMonthStrDay()
    {
        var yesterday = Clock.Now.AddDays(-1);
        return yesterday.ToString("MMMM d", CultureInfo.InvariantCulture) + yesterday.Day switch
        {
            1 or 21 or 31 => "st",
            2 or 22 => "nd",
            3 or 23 => "rd",
            _ => "th",
        };
    }

    private static List<int> Take(List<int> source, int count)
    {
        List<int> left = [.. source];
        List<int> taken = [];
        while (taken.Count < count)
        {
            var index = RandomHelper.Range(0, left.Count);
            taken.Add(left[index]);
            left.RemoveAt(index);
        }

        return taken;
    }
}
