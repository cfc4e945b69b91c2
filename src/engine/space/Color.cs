/*
 * Keeps a colour as four floats that nothing here clamps, so products and blends can carry
 * channels outside 0 to 1, while parsed text enters through FromBytes, which cannot leave that
 * range.
 */
using System.Globalization;

namespace Engine;

/// <summary>Red, green, blue and straight (not premultiplied) alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary><paramref name="t"/> is clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" and "#rrggbbaa".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves transparent black, the same value as Clear.
        color = default;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
        {
            return false;
        }

        // Short forms double each digit, so "#f80" becomes "ff8800".
        var full = digits.Length > 4 ? digits : string.Concat(digits.Select(digit => new string(digit, 2)));
        // Six digits gain "ff" as an opaque alpha: "ff8800" becomes "ff8800ff". Eight hex digits
        // always fit a uint, so only a non-hex character fails here.
        if (!uint.TryParse(full.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            return false;
        }

        // Red sits in the top byte: 0xff8800ff gives 255, 136, 0, 255.
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
