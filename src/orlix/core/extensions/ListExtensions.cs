using System.Runtime.InteropServices;
using Orlix;

/// <summary>Conveniences for lists.</summary>
public static class ListExtensions
{
    /// <summary>Adds a value that the list lacks. True when it was added.</summary>
    public static bool AddNoRepeat<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
        {
            return false;
        }

        list.Add(value);
        return true;
    }

    /// <summary>Adds the values that the list lacks. True when that was all of them.</summary>
    public static bool AddRangeNoRepeat<T>(this List<T> list, List<T> valueList)
    {
        var addedAll = true;
        foreach (var value in valueList)
        {
            addedAll &= list.AddNoRepeat(value);
        }

        return addedAll;
    }

    /// <summary>Removes every occurrence of the given values.</summary>
    public static void RemoveListRange<T>(this List<T> list, List<T> valueList) => list.RemoveAll(valueList.ToHashSet().Contains);

    /// <summary>A new list of the elements that are not among the given values.</summary>
    public static List<T> UnincludeListRange<T>(this List<T> list, List<T> valueList) =>
        list.FindAll(item => !valueList.Contains(item));

    /// <summary>A new list of each element's own clone.</summary>
    public static List<T> Clone<T>(this List<T> list)
        where T : ICloneable => list.ConvertAll(item => (T)item.Clone());

    /// <summary>Shuffles in place, without drawing from <see cref="RandomHelper"/>.</summary>
    public static void ShuffleList<T>(this List<T> list) => new Random().Shuffle(CollectionsMarshal.AsSpan(list));

    /// <summary>Moves all elements into a new list, in an order drawn from <see cref="RandomHelper"/>.</summary>
    public static List<T> GetRandomList<T>(this List<T> inputList)
    {
        var result = new List<T>(inputList.Count);
        while (inputList.Count > 0)
        {
            var index = RandomHelper.Range(0, inputList.Count);
            result.Add(inputList[index]);
            inputList.RemoveAt(index);
        }

        return result;
    }
}
