namespace Lunetra.Game;

/// <summary>Growth curves by level, computed exactly.</summary>
public static class FormulaCaculator
{
    /// <param name="type">1 linear, 2 the sum of a linear growth, 3 a power, 4 quartic, 7 quadratic from level 1.</param>
    /// <returns>0 for any other type, and when there are fewer arguments than the type needs.</returns>
    public static BigInteger CalcFormulaVal(int type, int lvl, BigInteger[]? args)
    {
        BigInteger level = lvl;
        return (type, args) switch
        {
            (1, [var start, var step, ..]) => start + (level * step),
            (2, [var start, _, _, ..]) when lvl <= 0 => start,
            (2, [var start, var step, var growth, ..]) => start + (level * step) + (growth * level * (level - 1) / 2),
            (3, [var factor, var exponent, var bias, ..]) => (Power(level + 1, exponent) + bias) * factor,
            (4, [var start, _, ..]) when lvl < 0 => start,
            (4, [var start, var factor, ..]) => start + (factor * Power(level + 1, 4)),
            (7, [var start, var step, var growth, ..]) => start + (step * (level - 1)) + (growth * (level - 2) * (level - 1) / 2),
            _ => 0,
        };
    }

    /// <summary>The fraction that a negative exponent gives is cut to a whole number.</summary>
    private static BigInteger Power(BigInteger value, BigInteger exponent)
    {
        if (exponent.IsNegative)
        {
            return Power(1 / value, -exponent);
        }

        if (exponent.IsZero)
        {
            return 1;
        }

        var root = Power(value, exponent / 2);
        return (exponent % 2).IsZero ? root * root : root * root * value;
    }
}
