/*
 * Flattens the market table into one ratio per language, so that getRatio can look up the device's
 * language.
 */
namespace Orlix;

/// <summary>Rates the player's market by the device's language.</summary>
public class UtilityMgr : TSingleton<UtilityMgr>
{
    /// <summary>
    /// Equals the table's lowest ratio, so an unlisted language ranks with the last group.
    /// </summary>
    private const float OtherLanguageRatio = 0.1f;

    public readonly Dictionary<string, float> ratioDic = [];
    public readonly Dictionary<string, float> ECPM_RATIO_DIC = [];

    public override void OnSingletonInit() => InitCountryRatio();

    public void InitCountryRatio()
    {
        foreach (var (ratio, languages) in DataAnalysisDefine.countryRatioDic)
        {
            // TryAdd keeps the earlier, higher ratio: English stays at 1 although it recurs under
            // 0.6. Repeated calls therefore change nothing.
            languages.ForEach(language => ratioDic.TryAdd(language, ratio));
        }
    }

    public float getRatio()
    {
        if (ratioDic.Count == 0)
        {
            InitCountryRatio();
        }

        var language = Languages.NameOf(Languages.FromLocale(Device.Locale));
        var ratio = ratioDic.GetValueOrDefault(language, OtherLanguageRatio);
        Log.i("{0}{1}ratio ==>{2}", ratioDic.ContainsKey(language) ? "lang ==>" : "nodic lang ==>", language, ratio);
        return ratio;
    }

    public void Vibrate() => CustomVibration.Vibrate();
}
