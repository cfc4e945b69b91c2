using System.Text;

namespace Orlix;

/// <summary>Makes long digit texts readable. Main thread only.</summary>
public static class BigIntHelper
{
    private static readonly StringBuilder s_Builder = new();

    /// <summary>Puts a "," between groups of <paramref name="offset"/> digits, counted from the right; none for 0.</summary>
    public static string Convert2CurrencyFormat(string msg, int offset = 3)
    {
        s_Builder.Clear();
        for (var i = 0; i < msg.Length; i++)
        {
            s_Builder.Append(msg[i]);
            var following = msg.Length - 1 - i;
            var isSign = i == 0 && msg[i] == '-';
            if (!isSign && offset != 0 && following >= 2 && following % offset == 0)
            {
                s_Builder.Append(',');
            }
        }

        return s_Builder.ToString();
    }
}
