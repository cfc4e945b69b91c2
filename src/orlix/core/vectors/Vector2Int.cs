namespace Orlix;

/// <summary>A point with whole coordinates.</summary>
public record struct Vector2Int(int x, int y)
{
    public static Vector2Int zero => default;

    /// <summary>0 is x and 1 is y. Any other index reads as 0 and ignores writes.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => 0 };
        set => Set(index == 0 ? value : x, index == 1 ? value : y);
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.x, -a.y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.x * factor, a.y * factor);

    public static Vector2Int operator *(int factor, Vector2Int a) => a * factor;

    /// <summary>Truncates and never throws: dividing by 0 gives zero.</summary>
    public static Vector2Int operator /(Vector2Int a, int divisor) =>
        divisor is 0 or -1 ? a * divisor : new(a.x / divisor, a.y / divisor);

    public void Set(int newX, int newY) => (x, y) = (newX, newY);
}
