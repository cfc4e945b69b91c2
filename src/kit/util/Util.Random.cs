namespace Dovemark.Game;

public static partial class Util
{
    /// <summary>A random centre for a circle of the inner radius that lies within the outer circle around a point.</summary>
    public static Vector2 PointOfRandom(Vector2 point, float outerRadius, float innerRadius)
    {
        var radius = outerRadius - innerRadius;
        Vector2 offset;
        do
        {
            offset = (new Vector2(Random.Shared.NextSingle(), Random.Shared.NextSingle()) * 2) - Vector2.One;
        }
        while (!IsInRegion(offset.X, offset.Y, 1));

        return point + (offset * radius);
    }

    /// <summary>A random element of a list or array; the default value when it is empty.</summary>
    public static T? GetRandomElement<T>(IReadOnlyList<T> items) =>
        items.Count == 0 ? default : items[Random.Shared.Next(items.Count)];

    /// <summary>Sets <paramref name="element"/> to a random element of a list or array, unless that is empty.</summary>
    public static void GetRandomElement<T>(IReadOnlyList<T> items, ref T element)
    {
        if (items.Count > 0)
        {
            element = GetRandomElement(items)!;
        }
    }

    /// <summary>
    /// Appends random indexes into a list or array that are not in <paramref name="indexes"/> yet, while any are left.
    /// </summary>
    /// <remarks>Asking for as many as there are items, or more, appends every index in order.</remarks>
    public static void GetRandomAmountElementUnRepeat<T>(IReadOnlyList<T> items, int amount, ref List<int> indexes)
    {
        var all = Enumerable.Range(0, items.Count);
        indexes.AddRange(amount >= items.Count ? all : all.Except(indexes).Shuffle().Take(amount).ToList());
    }
}
