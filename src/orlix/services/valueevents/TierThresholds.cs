using System.Globalization;

namespace Orlix;

/// <summary>Reads the thresholds of value tiers. Each tier has one remote text of the form "en=20|id=14".</summary>
internal static class TierThresholds
{
    /// <summary>Gives each language that the texts name one threshold a tier: 0 where a tier's text leaves it out.</summary>
    /// <returns>False, after an error in the log, at the first threshold that is no whole number.</returns>
    public static bool TryRead(IReadOnlyList<string> tierTexts, IDictionary<string, List<int>> byLanguage)
    {
        byLanguage.Clear();
        for (var tier = 0; tier < tierTexts.Count; tier++)
        {
            foreach (var pair in tierTexts[tier].Split('|'))
            {
                if (pair.Split('=') is not [var language, var number, ..])
                {
                    continue;
                }

                if (!int.TryParse(number, CultureInfo.InvariantCulture, out var threshold))
                {
                    Log.e("The threshold \"{0}\" is not a whole number.", pair);
                    return false;
                }

                byLanguage.TryAdd(language, [.. new int[tierTexts.Count]]);
                byLanguage[language][tier] = threshold;
            }
        }

        return true;
    }
}
