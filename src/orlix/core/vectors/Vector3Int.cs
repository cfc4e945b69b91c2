namespace Orlix;

/// <summary>A point in space with whole coordinates.</summary>
public record struct Vector3Int(int x, int y, int z)
{
    public static Vector3Int zero => default;

    /// <summary>0 is x, 1 is y and 2 is z. Any other index reads as 0 and ignores writes.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => 0 };
        set => Set(index == 0 ? value : x, index == 1 ? value : y, index == 2 ? value : z);
    }

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Vector3Int operator -(Vector3Int a) => new(-a.x, -a.y, -a.z);

    public static Vector3Int operator *(Vector3Int a, int factor) => new(a.x * factor, a.y * factor, a.z * factor);

    public static Vector3Int operator *(int factor, Vector3Int a) => a * factor;

    /// <summary>Truncates and never throws: dividing by 0 gives zero.</summary>
    public static Vector3Int operator /(Vector3Int a, int divisor) =>
        divisor is 0 or -1 ? a * divisor : new(a.x / divisor, a.y / divisor, a.z / divisor);

    public void Set(int newX, int newY, int newZ) => (x, y, z) = (newX, newY, newZ);
}
