namespace Lunetra.Game;

/// <summary>Writes large amounts briefly: 12,345 as "12.3K", or as "12.3 Thousand".</summary>
public static class BigIntToShortHelper
{
    // Up to this power of ten, a letter follows its number without the separator.
    private const int LastJoinedPower = 12;

    private static readonly BigInteger m_Thousand = 1000;

    // Every third power of ten, in rising order: named up to 10^33, then "aa" to "ss".
    private static readonly Unit[] s_Units =
    [
        new(3, "K", "Thousand") { Threshold = m_Thousand * 10 },
        new(6, "M", "Million"),
        new(9, "B", "Billion"),
        new(12, "T", "Trillion"),
        new(15, "Q", "Quadrillion"),
        new(18, "P", "Quintillion"),
        new(21, "E", "Sextillion"),
        new(24, "Z", "Septillion"),
        new(27, "Y", "Octillion"),
        new(30, "N", "Nonillion"),
        new(33, "G", "GG"),
        .. "abcdefghijklmnopqrs".Select(letter => new string(letter, 2)).Select((name, i) => new Unit(36 + (3 * i), name, name)),
    ];

    public enum ShortType
    {
        /// <summary>A letter for the unit.</summary>
        ShortLine = 0,

        /// <summary>A word for the unit.</summary>
        LongLine = 1,
    }

    /// <summary>A unit is used only above its value, so a million reads "1000.0K". Up to 10,000 there is none.</summary>
    /// <param name="seq">Goes between the number and the unit, except before K, M, B and T.</param>
    /// <param name="showtype">A <see cref="ShortType"/>; anything but 0 asks for words.</param>
    public static string BigToShortString(BigInteger num, string seq, int showtype)
    {
        if (Array.FindLast(s_Units, candidate => num > candidate.Threshold) is not { } unit)
        {
            return num.ToString();
        }

        return showtype == (int)ShortType.ShortLine
            ? GetString(num, unit.Divisor, unit.Letter, unit.Power <= LastJoinedPower ? "" : seq)
            : GetString(num, unit.Divisor, unit.Word, seq);
    }

    /// <summary>The quotient with one decimal, cut rather than rounded, then the separator and the unit.</summary>
    /// <param name="index">The divisor: at least 10.</param>
    public static string GetString(BigInteger num, BigInteger index, string sympol, string seg) =>
        $"{num / index}.{num % index / (index / 10)}{seg}{sympol}";

    /// <summary>The number in front of the unit: 12.3 for 12,345.</summary>
    public static float BigToShortFloat(BigInteger num)
    {
        var text = BigToShortString(num, "", (int)ShortType.ShortLine);
        return Helper.String2Float(string.Concat(text.Where(c => !char.IsAsciiLetter(c))));
    }

    private sealed record Unit(int Power, string Letter, string Word)
    {
        public BigInteger Divisor { get; } = new("1" + new string('0', Power));

        public BigInteger Threshold { get => field ?? Divisor; init; }
    }
}
